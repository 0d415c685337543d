/// <summary>Adds and removes a view's entry in the App list of back-key actions, when the list exists.</summary>
internal static class GoBackEntries
{
    private static List<Action>? List => Contexts.sharedInstance.app.goBackActionsEntity?.goBackActions.Value;

    public static void Append(Action action) => List?.Add(action);

    public static void Remove(Action action) => List?.Remove(action);
}

using Engine;

/// <summary>
/// A recycling list's cell for challenges: it makes, once per play mode, the cell template named
/// "ChallengeUiView" and the mode, and shows the challenge on the one of its mode.
/// </summary>
public sealed class ChallengeUiViewCell : Behaviour, ICell
{
    public const string TemplatePrefix = "ChallengeUiView";

    private readonly Dictionary<string, ChallengeUiView> _views = [];

    public void Setup(Contexts contexts, GameEntity entity)
    {
        var type = entity.challengeType.Value;
        if (!_views.TryGetValue(type, out var view))
        {
            var template = Assets.Load<Template>(cache: false, TemplatePrefix + type)
                ?? throw new InvalidOperationException($"No challenge cell template for the type '{type}'.");
            view = SceneObject.Instantiate(template, Transform).GetComponentInChildren<ChallengeUiView>()
                ?? throw new InvalidOperationException($"The challenge cell template '{TemplatePrefix + type}' holds no cell.");
            _views[type] = view;
        }
        view.ClearData();
        view.SetData(contexts, entity);
    }
}

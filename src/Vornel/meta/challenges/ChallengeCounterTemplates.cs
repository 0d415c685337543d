using System.Numerics;
using Engine;

/// <summary>The moves-and-time counter, built in code: the moves left and the time left side by side under the HUD's top.</summary>
public static class ChallengeCounterTemplates
{
    public const string MovesAndTime = "Challenge/MovesAndTimeView";

    /// <summary>Where the counters stand: under the challenge HUD's top row.</summary>
    public static readonly Vector2 CounterOffset = new(0, -240);

    /// <summary>The labels start small and grow in when the counter sets up.</summary>
    public const float InitialScale = 0.6f;

    public static void Register(Templates templates, ContentAssets content) =>
        templates.RegisterOnce(content, new Template(MovesAndTime, BuildMovesAndTime));

    /// <summary>A full-screen HUD part holding <typeparamref name="T"/>.</summary>
    public static (SceneObject Root, T View) Root<T>(string name) where T : GameUiView, new()
    {
        var root = UiBuilder.Fill(name, null);
        root.AddComponent<UiElement>();
        return (root, root.AddComponent<T>());
    }

    public static UiLabel Counter(Transform parent, string name, Vector2 offset, float width = 720)
    {
        var node = UiBuilder.At(name, parent, new Vector2(0.5f, 1f), new Vector2(width, 110), offset);
        node.Transform.LocalScale = new Vector3(InitialScale);
        return UiBuilder.Label(node, null, UiLabelStyle.Title, 68);
    }

    private static SceneObject BuildMovesAndTime()
    {
        var (root, view) = Root<ChallengeMovesAndTimeView>(MovesAndTime);
        view.RemainingMovesLabel = Counter(root.Transform, "RemainingMovesLabel", CounterOffset + new Vector2(-200, 0), 440);
        view.RemainingTimeLabel = Counter(root.Transform, "RemainingTimeLabel", CounterOffset + new Vector2(240, 0), 280);
        return root;
    }
}

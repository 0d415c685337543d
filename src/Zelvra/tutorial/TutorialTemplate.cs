using System.Numerics;
using Engine;

namespace Zelvra;

/// <summary>The tutorial hand's template: a gesture plane held in front of the game camera and the hand sprite on it.</summary>
public static class TutorialTemplate
{
    public const string Name = "Zelvra TutorialView";

    /// <summary>
    /// The view is shrunk so that its gesture plane, 10 of its units above its origin, lies this close to the camera:
    /// nearer than any cube face, so the hand is never hidden behind the cube, yet it spans the same part of the screen.
    /// </summary>
    public const float GesturePlaneDistance = 4f;

    public const float ViewScale = 0.2f;

    /// <summary>Where the view's origin sits in the camera's space.</summary>
    public static readonly Vector3 CameraOffset = new(0f, 0f, GesturePlaneDistance + TutorialView.PlaneHeight * ViewScale);

    /// <summary>Turns the view's up axis back toward the camera and its depth axis up the screen, so the gesture
    /// plane faces the camera with its x to the right and its y up.</summary>
    public static readonly Quaternion CameraFacing = Mathf.Euler(-90, 0, 0);

    public const float HandScale = 2f;

    public static readonly Sprite FingerUp = HandSprite("tutorial_hand_up");
    public static readonly Sprite FingerDown = HandSprite("tutorial_hand_down");

    public static SceneObject Build()
    {
        var root = new SceneObject(Name);
        root.Transform.LocalPosition = CameraOffset;
        root.Transform.LocalRotation = CameraFacing;
        root.Transform.LocalScale = new Vector3(ViewScale);
        var hand = new SceneObject("Hand", root.Transform);
        hand.Transform.LocalScale = new Vector3(HandScale);
        // The sprite lies in its object's x-y plane: turned back to the camera's axes, it faces the player upright.
        hand.Transform.LocalRotation = Quaternion.Inverse(CameraFacing);
        var renderer = hand.AddComponent<SpriteRenderer>();
        renderer.Sprite = FingerUp;
        renderer.Color = Color.White.WithAlpha(0f);
        var view = root.AddComponent<TutorialView>();
        view._hand = renderer;
        view._fingerUp = FingerUp;
        view._fingerDown = FingerDown;
        view._durationPerSegment = 0.5f;
        view._ease = Ease.InOutSine;
        view._pathType = PathType.CatmullRom;
        view._delay = 1f;
        return root;
    }

    private static Sprite HandSprite(string name) => new(name, $"themes/sprites/{name}.png", new Rect(0, 0, 128, 128));
}

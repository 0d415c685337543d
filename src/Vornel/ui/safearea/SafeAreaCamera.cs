using System.Numerics;
using Engine;

/// <summary>Keeps a region of the target aspect fully visible inside the safe area and centred in it.</summary>
public sealed class SafeAreaCamera : AbstractSafeArea
{
    /// <summary>Width over height; 9:16 portrait by default.</summary>
    public float TargetAspectRatio = 0.5625f;
    private Camera _camera = null!;
    private float _initialSize;
    private Vector3 _initialPosition;

    protected override void Start()
    {
        _camera = SceneObject.GetComponent<Camera>()!;
        _initialSize = _camera.OrthographicSize;
        _initialPosition = Transform.Position;
        base.Start();
    }

    public override void OnAnySafeArea(AppEntity entity, int top, int bottom, int left, int right)
    {
        var (size, shift) = SafeAreaUtil.FitCamera(Screen.Width, Screen.Height, top, bottom, left, right,
            TargetAspectRatio, _initialSize);
        _camera.OrthographicSize = size;
        Transform.Position = _initialPosition + new Vector3(0, shift, 0);
    }
}

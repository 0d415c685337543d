/// <summary>The view of a camera template.</summary>
public class CameraView : LinkedView
{
    /// <summary>The template's camera, set when the template is built.</summary>
    public Engine.Camera Camera = null!;
}

using Engine;

/// <summary>The splash screen's progress bar.</summary>
public sealed class SplashScreenView : Behaviour
{
    /// <summary>The bar's fill, if the view has one.</summary>
    public Image? ProgressFill { get; set; }

    public float Progress { get; private set; }

    /// <summary>Shows progress; a value that is not a number is ignored.</summary>
    public void UpdateProgress(float progress)
    {
        if (float.IsNaN(progress))
            return;
        Progress = progress;
        ProgressFill?.FillAmount = progress;
    }
}

/// <summary>The rating prompt: rate opens the store page, and either button closes it, which ends the review.</summary>
public sealed class RatingPromptView : CompletingModalPopup, IModalDelegate
{
    public UiButton RateButton = null!;
    public UiButton LaterButton = null!;

    public void AddListeners()
    {
        RateButton.AddClickListener(Rate);
        LaterButton.AddClickListener(Later);
    }

    public void RemoveListeners()
    {
        RateButton.RemoveClickListener(Rate);
        LaterButton.RemoveClickListener(Later);
    }

    private void Rate(UiButton button)
    {
        AppRating.Rating.OpenStore();
        Close();
    }

    private void Later(UiButton button) => Close();
}

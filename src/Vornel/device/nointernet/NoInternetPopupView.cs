/// <summary>
/// The no-internet popup: OK answers its opener's wait with true and closes it. The opener decides what follows;
/// opened without a wait it only closes.
/// </summary>
public sealed class NoInternetPopupView : CompletingModalPopup, IModalDelegate
{
    public UiButton OkButton = null!;

    public void AddListeners() => OkButton.AddClickListener(Confirm);

    public void RemoveListeners() => OkButton.RemoveAllClickListeners();

    private void Confirm(UiButton button)
    {
        Complete();
        Close();
    }
}

/// <summary>
/// A popup with a title, a description and one button; the button runs the data's action and closes it. New data
/// on the entity retitles the open popup.
/// </summary>
public sealed class GenericPopupView : ModalUiPopup, IModalDelegate, IGenericPopupDataListener
{
    public UiLabel TitleLabel = null!;
    public UiLabel DescriptionLabel = null!;
    public UiLabel ButtonLabel = null!;
    public UiButton ConfirmButton = null!;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddGenericPopupDataListener(this);
        if (entity.hasGenericPopupData) SetTexts(entity.genericPopupData.Value);
    }

    public void OnGenericPopupData(GameEntity entity, GenericPopupData value) => SetTexts(value);

    public void AddListeners() => ConfirmButton.AddClickListener(_ =>
    {
        if (_linkedEntity is not { IsEnabled: true } entity) return;
        if (entity.hasGenericPopupData) entity.genericPopupData.Value.ButtonAction?.Invoke();
        entity.isDestroyed = true;
    });

    public void RemoveListeners() => ConfirmButton.RemoveAllClickListeners();

    private void SetTexts(GenericPopupData data)
    {
        TitleLabel.Text = data.Title;
        DescriptionLabel.Text = data.Description;
        ButtonLabel.Text = data.ButtonText;
    }
}

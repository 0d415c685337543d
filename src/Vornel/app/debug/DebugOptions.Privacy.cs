using System.ComponentModel;

public sealed partial class DebugOptions
{
    private static readonly NamedLogger PrivacyLogger = new(typeof(DebugOptions).FullName + ".Privacy");

    /// <summary>Switches between the consent service of the player's region and the editor's; the choice holds from the next start.</summary>
    [Category("Privacy")]
    public void ToggleEditorConsentService() =>
        ToggleForNextStart(NewUserPptosLoader.UseEditorConsentServiceKey, PrivacyLogger,
            "From the next start, consent is the editor's: every opt-in granted, whatever the region.",
            "From the next start, consent follows the player's region.");
}

/// <summary>The two audio sources: the app's (UI sounds, music) and the game's.</summary>
public sealed class AudioAssetsCatalog : AssetsCatalog
{
    public AssetReference AppAudioSourceRef = new(AudioSourceTemplates.AppAudioSource);
    public AssetReference GameAudioSourceRef = new(AudioSourceTemplates.GameAudioSource);

    public override IEnumerable<AssetReference> References => [AppAudioSourceRef, GameAudioSourceRef];
}

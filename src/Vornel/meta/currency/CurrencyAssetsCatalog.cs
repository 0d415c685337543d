/// <summary>
/// Holds the asset references for flying currency and for the currency and experience particles; a
/// new one must also be added to References.
/// </summary>
public sealed class CurrencyAssetsCatalog : AssetsCatalog
{
    public AssetReference FlyingCurrencyRef = new("Currency/FlyingCurrency");
    public AssetReference FlyingParticleCurrencyRef = new("FlyingParticleCurrency");
    public AssetReference FlyingParticleExperienceRef = new("FlyingParticleExperience");

    public override IEnumerable<AssetReference> References => [FlyingCurrencyRef, FlyingParticleCurrencyRef, FlyingParticleExperienceRef];
}

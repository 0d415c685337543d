using Ecs;
using Engine;

/// <summary>Coin payments: the balance keys' migration, the flying-coin view, then the processing of every collection.</summary>
public sealed class CurrencyFeature : Feature
{
    public CurrencyFeature(Contexts contexts, DeviceStore store) : base("Currency")
    {
        Add(new CurrencyUserDataMigrationSystem(store));
        Add(new InitializeFlyingCurrencySystem(contexts));
        Add(new CollectCurrencySystem(contexts));
    }
}

using Ecs;
using Engine;

/// <summary>Coin payments: the balance keys' migration, then the processing of every collection.</summary>
public sealed class CurrencyFeature : Feature
{
    public CurrencyFeature(Contexts contexts, DeviceStore store) : base("Currency")
    {
        Add(new CurrencyUserDataMigrationSystem(store));
        Add(new CollectCurrencySystem(contexts));
    }
}

/*
 * Builds the skin systems into one feature, their order fixed by the constructor's Add calls. The
 * contexts go to every system, the store and the time service only to those that take them. A
 * subclass can replace the selection tracker through the virtual method.
 */
using Ecs;
using Engine;

/// <summary>The skins: entities, migration and saved state, the save systems, the chest decision, the unlock rules, prices, markers and reports.</summary>
public class SkinFeature : Feature
{
    public SkinFeature(Contexts contexts, DeviceStore store, ITimeService time) : base("Skins")
    {
        Add(new SkinInitializeSystem(contexts));
        Add(new SkinsUserDataMigrationSystem(contexts, store, time));
        Add(new SkinsUserDataLoadedSystem(contexts));
        Add(new SkinSeenUserDataSystem(contexts));
        Add(new SkinUnlockedUserDataSystem(contexts));
        Add(new SelectedSkinUserDataSystem(contexts));
        Add(new SkinUnlockableUserDataSystem(contexts));
        Add(new SkinTimeUnlockUserDataSystem(contexts));
        Add(new SkinProgressPreviousSkinUserDataSystem(contexts));
        Add(new SkinProgressCurrentSkinUserDataSystem(contexts));
        Add(new SkinProgressUserDataSystem(contexts));
        Add(new ChestsFeature(contexts));
        Add(new SkinLevelUnlockSystem(contexts));
        Add(new PreviousSelectedSkinUserDataSystem(contexts));
        // Its Initialize prices from the skins unlocked by then, so it stays behind the
        // saved-state systems.
        Add(new SkinCostSystem(contexts));
        Add(new UnseenSkinsSystem(contexts));
        Add(new SkinTimeUnlockSystem(contexts, time));
        AddTrackSkinSelectedSystem(contexts);
        Add(new TrackSkinUnlockedSystem(contexts));
    }

    /// <summary>
    /// Runs inside the base constructor, before a subclass's constructor body, so an override must
    /// not rely on fields set there.
    /// </summary>
    protected virtual void AddTrackSkinSelectedSystem(Contexts contexts) => Add(new TrackSkinSelectedSystem(contexts));
}

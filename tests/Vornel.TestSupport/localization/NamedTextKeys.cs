using Engine;

namespace Vornel.Tests.localization;

/// <summary>The text keys the game names outside its typed getters: in its templates and in its settings.</summary>
public static class NamedTextKeys
{
    /// <summary>Builds every template of the host under a switched-off parent, so nothing wakes, and reads its labels.</summary>
    public static IEnumerable<string> OfTemplates(EngineHost host)
    {
        var holder = new SceneObject("Text key holder");
        holder.SetActive(false);
        var keys = new List<string>();
        foreach (var template in host.Templates.All.ToArray())
        {
            var built = SceneObject.Instantiate(template, holder.Transform);
            keys.AddRange(built.GetComponentsInChildren<BaseLabel>(includeInactive: true).Select(label => label.LocalizeTextKey).OfType<string>());
            keys.AddRange(built.GetComponentsInChildren<IdleSceneTextKey>(includeInactive: true).Select(text => text.Key));
        }
        holder.Destroy();
        return keys;
    }

    public static IEnumerable<string> OfSettings(global::Contexts contexts)
    {
        var config = contexts.config;
        var skins = config.skinsConfig.value;
        var areas = config.idle.IdleIslands.Max(island => island.Areas.Count);
        return
        [
            .. config.quest.QuestMappings.Select(mapping => mapping.Description),
            .. skins.SkinPages.Select(page => page.LocalizedName),
            .. skins.GetSkins().Select(skin => skin.LocalizedName),
            .. skins.GetSkins().Select(skin => SkinProgressView.TypeNameKey(skin.Type)),
            .. skins.GetSkins().Select(skin => SkinScreenView.HeadingKey(skin.UnlockType)).OfType<string>(),
            .. Enumerable.Range(0, areas).Select(IdleService.AreaNameKey),
        ];
    }
}

/// <summary>A framework module's section of the settings screen, live from the screen's show to its hide.</summary>
public interface IFeatureSettingsView
{
    void Init(Contexts contexts);

    void Deinit();
}

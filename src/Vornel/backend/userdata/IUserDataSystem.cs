/// <summary>A system that reloads its saved value when the user data has been (re)loaded.</summary>
public interface IUserDataSystem
{
    void Load();
}

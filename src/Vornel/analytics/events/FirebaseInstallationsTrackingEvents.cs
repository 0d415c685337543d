/// <summary>Analytics names for the installation id.</summary>
public static class FirebaseInstallationsTrackingEvents
{
    public const string FirebaseInstallationsId = "fid";
    public const string ParameterInstallationId = "id";
}

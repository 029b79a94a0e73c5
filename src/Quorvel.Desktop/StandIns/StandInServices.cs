namespace Quorvel.Desktop.StandIns;

/// <summary>Everything that a phone would offer the game. Nothing here sends anything off the machine.</summary>
public static class StandInServices
{
    /// <summary>A fresh set for one host. Only the real window passes <paramref name="opensLinks"/>.</summary>
    public static List<object> Create(bool opensLinks = false) =>
    [
        new DesktopDevice { OpensLinks = opensLinks },
        new AdStandIn(),
        new NamedEventStandIn(),
        new PlayAnalyticsStandIn(),
        new AttributionStandIn(),
        new SocialStandIn(),
        new ProfileStandIn(),
        new CredentialStandIn(),
        new ReviewStandIn(),
        new NotificationStandIn(),
        new VibratorStandIn(),
    ];
}

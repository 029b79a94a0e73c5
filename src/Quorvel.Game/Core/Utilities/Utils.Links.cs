/*
 * Reaches the player's network, mail program and browser through DeviceInfo.Device. The opening
 * calls are null-conditional, so without a device they do nothing and raise no error. The mail
 * takes the longest path: FeedbackLines gathers the texts, SendEMail joins them into one body, and
 * MyEscapeURL encodes it for the link.
 */
using System.Globalization;

namespace Quorvel.Game.Core.Utilities;

/// <summary>The ways out of the game: the network, the feedback mail and the store pages.</summary>
public static partial class Utils
{
    /// <summary>
    /// Counted in line breaks: the first feedback line holds 19, and SendEMail appends one to each
    /// line, which makes 20.
    /// </summary>
    private const int RoomForSuggestion = 20;

    /// <summary>Whether the device is online. If not, <paramref name="noNetworkTips"/> tells the player so.</summary>
    public static bool CheckNetworkConnection(bool noNetworkTips = false)
    {
        // The pattern also fails when there is no device, so that counts as offline.
        var isOnline = DeviceInfo.Device is { IsOnline: true };
        if (!isOnline && noNetworkTips)
        {
            GameEntry.UI.OpenUIForm(UIFormId.NetworkErrorUI);
        }

        return isOnline;
    }

    public static void SendEMail()
    {
        GameAdManager.Instance.ResumeFromDesktop = false;
        var body = string.Concat(FeedbackLines().Select(line => line + "\n"));
        DeviceInfo.Device?.OpenUrl($"mailto:{BuildSettings.Current.SupportAddress}?subject={MyEscapeURL("Quorvel+Feedback")}&body={MyEscapeURL(body)}");
    }

    /// <summary>
    /// Percent-encodes the text, so that an &amp; (%26) or a line break (%0A) in a value cannot cut
    /// the mail's body short.
    /// </summary>
    public static string MyEscapeURL(string text) => Uri.EscapeDataString(text);

    public static void GoToMoreGame(MoreGameType game)
    {
        var link = game switch
        {
            MoreGameType.Quorvel => BuildSettings.Current.StoreLink1,
            MoreGameType.Pellavine => BuildSettings.Current.StoreLink2,
            MoreGameType.Norrowick => BuildSettings.Current.StoreLink3,
            _ => "",
        };

        // None and any undefined number arrive here as an empty link, which must not be opened.
        if (link.Length > 0)
        {
            DeviceInfo.Device?.OpenUrl(link);
        }
    }

    /// <summary>
    /// The values are read anew on each call. Without a device, its lines keep their label and stay
    /// empty after it.
    /// </summary>
    private static string[] FeedbackLines() =>
    [
        "My+suggestion+is:" + new string('\n', RoomForSuggestion - 1),
        "Please+do not+delete+the important info+below!",
        $"Game+Version:  {Saved.User.NowVersion}",
        $"Last+Version:  {Saved.User.LastVersion}",
        $"Sign+Up+Version:  {Saved.User.firstDownloadVersion}",
        $"System+Info:  {DeviceInfo.Device?.OperatingSystem}",
        "Channel+Info:  ",
        $"Device+Info:  {DeviceInfo.Device?.Model}",
        $"Timezone:  {Host.Clock.Zone.StandardName}",
        $"Screen+Resolution:  {Screen.Width} x {Screen.Height}",
        $"System+Language:  {DeviceLanguage.Current}",
        $"UID:  {DeviceInfo.UniqueIdentifier}",
        $"Country:  {DeviceInfo.Region}",
        $"GoogleId:  {Saved.User.googleUserID}",
        $"Time:  {TimeZoneInfo.ConvertTimeFromUtc(Host.Clock.UtcNow, Host.Clock.Zone).ToString("G", CultureInfo.CurrentCulture)}",
        $"Level:  {Saved.Store.level}",
    ];

    public static void GoToPrivacyPolicy() => DeviceInfo.Device?.OpenUrl(BuildSettings.Current.PrivacyUrl);
}

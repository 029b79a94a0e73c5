using System.Text.Json;
using System.Threading.Tasks;

namespace Quorvel.Game.Tests.Services;

/// <summary>Starts games for the services' tests, with blank screens in place of those that the services open.</summary>
internal static class ServiceGame
{
    private static readonly string[] Screens =
        ["AdTipUI", "NoADSaleUI", "LogInProgress", "LogInFailUI", "LogInSuccessUI", "AccountChooseUI", "AccountTipUI", "UpdateUI"];

    // No quest either: its conversations and guides would hold up ad breaks and take the taps.
    private static readonly Lazy<ContentSet> Content = new(() => ContentSet.Shipped.With(
        ("forms/blank.yaml", string.Concat(Screens.Select(screen => $"{screen}: {{ScreenForm: {{}}}}\n"))),
        ("story/quests/none.yaml", string.Concat(Quests.Select(quest => $"{quest.Name}: {{nodes: []}}\n")))));

    private static IEnumerable<AssetSource> Quests => ContentSet.Shipped.Sources.Where(source => source.Importer.AssetType == typeof(QuestDefinition));

    public static TestGame Start(string serviceAddress = "", params object[] services) =>
        TestGame.Launch(Content.Value, 1, [new WaitingTransport(), .. services]).Prepare(game =>
        {
            var settings = JsonSerializer.Serialize(new { CloudSaveUrl = serviceAddress, ServerTimeUrl = serviceAddress });
            game.Relaunch(() => File.WriteAllText(Path.Combine(game.DataFolder, BuildSettings.FileName), settings));
            game.UntilPlaying().UntilAnswered();
        });

    public static GameRun UntilAnswered(this GameRun game) => game.Until(() => GameEntry.WebRequest.PendingCount == 0);

    /// <summary>Real HTTP that has its answer before the frame goes on, since a test's frames take no time.</summary>
    private sealed class WaitingTransport : IWebTransport
    {
        public Task<WebReply> SendAsync(WebCall call) => Task.FromResult(Task.Run(() => new HttpTransport().SendAsync(call)).Result);
    }
}

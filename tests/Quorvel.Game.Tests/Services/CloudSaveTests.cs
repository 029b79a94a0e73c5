/*
 * Runs the game against a loopback service that keeps cloud saves in a temporary folder, and
 * checks which save wins at sign-in, at start-up, during play and while the service fails.
 * PlayElsewhere gives Ada's account a level 3 copy from a first game, which ends before the test
 * starts its own. StartAt then sets the local level, and the assertions compare Saved, the
 * device's side, with Stored, read back from the service. The store name "Elsewhere" shows whose
 * save lies on either side, which levels alone cannot tell when they are equal.
 */
using System.Threading.Tasks;
using Quorvel.Game.Services.Cloud;
using Quorvel.Game.Services.SignIn;
using Quorvel.Tools.Cloud;

namespace Quorvel.Game.Tests.Services;

public sealed class CloudSaveTests : IDisposable
{
    private const int CloudLevel = 3;
    private const string OtherStore = "Elsewhere";

    private static readonly string Account = "gp_id=" + ProfileStandIn.IdOf("Ada");
    /// <summary>
    /// xUnit creates the class anew for each case, so no case sees the saves of another.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("quorvel-").FullName;
    private LoopbackService _service;

    public CloudSaveTests() => _service = new LoopbackService(_folder);

    private static UserNetworkManager Cloud => UserNetworkManager.Instance;

    /// <summary>
    /// Reads what the service holds now, past the game's own state. The account must already have a
    /// copy, as the null checks are only suppressed here.
    /// </summary>
    private NetworkCloudUserData Stored => RecordJson.Deserialize<NetworkCloudUserData>(_service.Read(Account)!)!;

    public void Dispose()
    {
        _service.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// Against the cloud's level 3, a local 2 leaves both saves alone and blocks uploads until a
    /// choice is made, a local 3 uploads nothing, and a local 4 replaces the copy.
    /// </summary>
    [Theory]
    [InlineData(2, true, CloudLevel)]
    [InlineData(3, false, CloudLevel)]
    [InlineData(4, false, 4)]
    public void Signing_in_holds_a_higher_copy_leaves_an_equal_one_and_overwrites_a_lower(int localLevel, bool isHeld, int cloudLevel)
    {
        PlayElsewhere();
        using var game = StartAt(localLevel);

        SignIn(game).UntilOpen(UIFormId.LogInSuccessUI).UntilAnswered();

        Assert.Equal((isHeld, !isHeld), (Cloud.CloudUserData != null, Cloud.AllowUploadData));
        Assert.Equal((localLevel, cloudLevel), (Saved.Store.level, Stored.superMarketData.level));
        Assert.Equal(localLevel <= CloudLevel, Stored.userData.Name == OtherStore);
        Assert.False(GameEntry.UI.IsOpenOrLoading(UIFormId.LogInProgress));
    }

    [Theory]
    [InlineData(2, CloudLevel, true, true)]
    [InlineData(3, 3, false, true)]
    [InlineData(4, 4, false, false)]
    public void At_start_up_the_higher_level_wins_without_a_question(int localLevel, int level, bool takesCopy, bool cloudKept)
    {
        PlayElsewhere();
        using var game = StartAt(localLevel, signedIn: true);
        // Read before the restart, because taking the cloud copy replaces the user's name but must
        // keep this device's own id.
        var deviceId = Saved.User.Uid;

        // StartAt wrote the account id after start-up had finished, so this restart is the first
        // start-up that finds the player signed in and compares the saves.
        game.Restart().UntilAnswered();

        Assert.Equal((level, level), (Saved.Store.level, Stored.superMarketData.level));
        Assert.Equal((takesCopy, cloudKept), (Saved.User.Name == OtherStore, Stored.userData.Name == OtherStore));
        Assert.Equal((deviceId, true), (Saved.User.Uid, Cloud.AllowUploadData));
    }

    [Theory]
    [InlineData(true, CloudLevel)]
    [InlineData(false, 2)]
    public void A_higher_copy_found_during_play_is_safe_until_the_player_chooses(bool takesCopy, int level)
    {
        PlayElsewhere();
        using var game = StartAt(2, signedIn: true);
        Cloud.GetCouldUserDataByAccountLoginEnum(auto: true);
        // Neither this upload, sent while the download is still pending, nor the one after the
        // answer may reach the account: level 2 would overwrite level 3.
        Cloud.UploadUserData();
        game.UntilAnswered();
        Cloud.UploadUserData();
        Cloud.CheckCloudData(AccountEnum.None, auto: false);
        game.UntilOpen(UIFormId.AccountChooseUI);
        // With the level check on, keeping the lower save only opens a warning. The same call
        // without the check, further down, does overwrite the cloud with level 2.
        Cloud.UseLocalSaveData(checkLevel: true);
        game.UntilOpen(UIFormId.AccountTipUI).UntilAnswered();
        Assert.Equal((2, CloudLevel), (Saved.Store.level, Stored.superMarketData.level));

        if (takesCopy)
        {
            Cloud.UseCloudSaveData();
        }
        else
        {
            Cloud.UseLocalSaveData(checkLevel: false);
        }

        game.UntilPlaying().UntilAnswered();
        Assert.Equal((level, level), (Saved.Store.level, Stored.superMarketData.level));
    }

    [Fact]
    public void A_copy_from_a_newer_version_asks_for_an_update_and_signs_out()
    {
        PlayElsewhere(version: "99.0.0");
        // Level 4 would normally overwrite the cloud's 3, so the unchanged copy shows that the
        // version is judged before the level.
        using var game = StartAt(4);

        SignIn(game).UntilOpen(UIFormId.UpdateUI).UntilAnswered();

        Assert.Equal((true, false, CloudLevel), (Cloud.WaitChoose, UserDataManager.Instance.IsLogin(), Stored.superMarketData.level));
    }

    [Theory]
    [InlineData(503, "")]
    [InlineData(429, "")]
    [InlineData(408, "")]
    [InlineData(200, "<html>Sign in to this network</html>")]
    [InlineData(200, "{}")]
    [InlineData(200, """{"status":"ok","data":{"superMarketData":{"level":1}}}""")]
    public void A_broken_service_fails_a_sign_in_and_nothing_is_uploaded_to_the_account(int status, string body)
    {
        using var game = StartAt(2);
        _service.Fault = new LoopbackService.Reply(status, body);

        SignIn(game).UntilOpen(UIFormId.LogInFailUI).UntilAnswered();

        Assert.Equal((CloudSaveState.Fail, false), (Cloud.DownloadState, UserDataManager.Instance.IsLogin()));
        Assert.False(GameEntry.UI.IsOpenOrLoading(UIFormId.LogInProgress));
        Assert.DoesNotContain($"POST /api/save/{Account}", _service.Requests);
    }

    [Fact]
    public void After_a_download_that_timed_out_uploads_wait_for_the_retry_which_finds_the_higher_copy()
    {
        PlayElsewhere();
        var network = new SlowNetwork();
        // The slow network comes after ServiceGame's own transport in the list of services and
        // takes its place.
        using var game = ServiceGame.Start(_service.Address, network);
        Saved.User.googleUserID = ProfileStandIn.IdOf("Ada");
        network.TimesOut = true;
        game.Restart().UntilAnswered();

        network.TimesOut = false;
        // The service works again, but the game still doesn't know what the account holds, so this
        // upload must fail and leave the level 3 copy for the timed retry to find.
        Cloud.UploadUserData();
        game.Until(() => Cloud.CloudUserData != null, UserNetworkManager.DownloadRetryInterval + 1);

        Assert.Equal((CloudSaveState.Fail, CloudLevel), (Cloud.UploadState, Stored.superMarketData.level));
    }

    [Fact]
    public void A_failing_upload_is_sent_four_times_and_its_id_cannot_steer_the_path()
    {
        using var game = StartAt(2);
        Saved.User.googleUserID = "../a b?";
        // No download has run for this id, so uploading is allowed by hand.
        Cloud.AllowUploadData = true;
        _service.Fault = new LoopbackService.Reply(500, "");
        // Drops the requests made during start-up, so that the list holds just the upload's
        // attempts.
        _service.Requests.Clear();
        var answers = new List<bool>();

        Cloud.UploadUserData(answers.Add);
        game.UntilAnswered();

        // The slash, the space and the question mark are escaped, which keeps the id within one
        // path segment. The callback hears one false for all four attempts together.
        Assert.Equal(Enumerable.Repeat("POST /api/save/gp_id=..%2Fa%20b%3F", 4), _service.Requests);
        Assert.Equal([false], answers);
        Assert.Equal((CloudSaveState.Fail, 0), (Cloud.UploadState, Cloud.RetryCount));
    }

    /// <summary>
    /// Types a leading space and capitals, while Account is built from "Ada", so the tests rely on
    /// both spellings giving the same id.
    /// </summary>
    private static GameRun SignIn(GameRun game)
    {
        ZorbGooglePlayHelper.Instance.Login();
        return game.Tap("ProfilePrompt/Window/Body/Name").Type(" ADA").Tap("ProfilePrompt/Window/Body/Confirm");
    }

    /// <summary>
    /// Changes the running game and saves it, so that the level and the account id survive a later
    /// Restart. Setting the id does not by itself start a download.
    /// </summary>
    private TestGame StartAt(int level, bool signedIn = false) => ServiceGame.Start(_service.Address).Prepare(_ =>
    {
        Saved.Store.level = level;
        Saved.User.googleUserID = signedIn ? ProfileStandIn.IdOf("Ada") : null;
        SuperMarketDataManager.Instance.Save();
    });

    // Another data folder signs in first, and so gives the account its copy.
    private void PlayElsewhere(string? version = null)
    {
        using var game = StartAt(CloudLevel);
        Saved.User.Name = OtherStore;
        Saved.User.NowVersion = version ?? Saved.User.NowVersion;
        SignIn(game).UntilOpen(UIFormId.LogInSuccessUI).UntilAnswered();
        // Empty means that the account had no copy before, which is why the upload went ahead. The
        // helper therefore fits once per test, on an unused account.
        Assert.Equal((CloudSaveState.Empty, CloudSaveState.Success), (Cloud.DownloadState, Cloud.UploadState));
    }

    [Theory]
    [InlineData(Breakdown.Down, 2)]
    [InlineData(Breakdown.Slow, 2)]
    [InlineData(Breakdown.ServerError, 2)]
    [InlineData(Breakdown.Rubbish, 2)]
    [InlineData(Breakdown.Down, 4)]
    [InlineData(Breakdown.Rubbish, 4)]
    public void Whatever_ails_the_service_the_game_plays_on_and_the_higher_save_survives(Breakdown breakdown, int localLevel)
    {
        PlayElsewhere();
        var network = new SlowNetwork();
        using var game = ServiceGame.Start(_service.Address, network).Prepare(_ =>
        {
            Saved.Store.level = localLevel;
            Saved.User.googleUserID = ProfileStandIn.IdOf("Ada");
            SuperMarketDataManager.Instance.Save();
        });

        // The fault begins while the game is already playing, so the download of the following
        // restart is the first to meet it.
        Break(breakdown, network);
        game.Restart().UntilAnswered();
        Cloud.UploadUserData();
        game.Run(10f).UntilAnswered();

        Assert.True(QuorvelGame.IsPlaying);
        // Even a local level 4 must not be uploaded here, since the failed download leaves the
        // account's level unknown.
        Assert.Equal((localLevel, CloudLevel, OtherStore), (Saved.Store.level, Stored.superMarketData.level, Stored.userData.Name));

        Mend(network);
        game.Until(() => Cloud.DownloadState == CloudSaveState.Success, UserNetworkManager.DownloadRetryInterval + 1).UntilAnswered();

        // During play a higher copy waits for the player; a lower one is overwritten.
        var highest = Math.Max(localLevel, CloudLevel);
        // With a local 2 the held copy supplies the 3; with a local 4 nothing is held, so the
        // saved level is compared and the cloud must have risen to 4.
        Assert.Equal((highest, highest), (Cloud.CloudUserData?.superMarketData.level ?? Saved.Store.level, Stored.superMarketData.level));
        Assert.Equal(localLevel, Saved.Store.level);
    }

    private void Break(Breakdown breakdown, SlowNetwork network)
    {
        switch (breakdown)
        {
            case Breakdown.Down:
                _service.Dispose();
                break;
            case Breakdown.Slow:
                network.TimesOut = true;
                break;
            case Breakdown.ServerError:
                _service.Fault = new LoopbackService.Reply(500, "");
                break;
            case Breakdown.Rubbish:
                // The body starts with a NUL character and stops in the middle of an object, so it
                // cannot be parsed although the status is 200.
                _service.Fault = new LoopbackService.Reply(200, "\u0000{\"status\":");
                break;
        }
    }

    // The service comes back where it was, with the saves that it kept.
    private void Mend(SlowNetwork network)
    {
        network.TimesOut = false;
        _service.Fault = null;
        // The game has the address in its settings, so the new service must listen on the same
        // port, which is read before the old one closes. After Breakdown.Down this disposes the
        // old service a second time.
        var port = new Uri(_service.Address).Port;
        _service.Dispose();
        _service = new LoopbackService(_folder, port);
    }

    public enum Breakdown
    {
        Down,
        Slow,
        ServerError,
        Rubbish,
    }

    private sealed class SlowNetwork : IWebTransport
    {
        public bool TimesOut { get; set; }

        /// <summary>
        /// Only calls without a body time out, so an upload that should have been held back would
        /// still arrive and be noticed. Waiting on Result gives the answer within the same frame,
        /// and Task.Run keeps the request's continuations off the blocked thread.
        /// </summary>
        public Task<WebReply> SendAsync(WebCall call) =>
            Task.FromResult(TimesOut && call.Body == null ? WebReply.TimedOut() : Task.Run(() => new HttpTransport().SendAsync(call)).Result);
    }
}

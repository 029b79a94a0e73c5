using Quorvel.Game.Services.Ads;
using Quorvel.Game.Services.SignIn;

namespace Quorvel.Game.Tests.Services;

public sealed class StandInTests
{
    // Each starts a call and hands over the signal that its answer has come.
    private static readonly Dictionary<string, Action<Action>> Calls = new()
    {
        ["ads start"] = answered =>
        {
            var ads = new AdStandIn();
            ads.Initialized += _ => answered();
            ads.Initialize();
        },
        ["consent flow"] = answered => new AdStandIn().ShowConsentFlow(answered),
        ["full-screen load"] = answered =>
        {
            var ad = new FullScreenAdStandIn("INTER", isRewarded: false);
            ad.Loaded += (_, _) => answered();
            ad.Load("unit");
        },
        ["full-screen display failure"] = answered =>
        {
            var ad = new FullScreenAdStandIn("REWARDED", isRewarded: true) { Fails = true };
            ad.DisplayFailed += answered;
            ad.Show("unit");
        },
        ["banner"] = answered =>
        {
            var banner = new BannerStandIn();
            banner.Loaded += _ => answered();
            banner.Create("unit", Color.White);
        },
        ["analytics dependencies"] = answered => new NamedEventStandIn().CheckDependencies(_ => answered()),
        ["social start"] = answered => new SocialStandIn().Init(answered, _ => { }),
        ["failing sign-in"] = answered => new ProfileStandIn { Fails = true }.Authenticate(_ => answered()),
        ["credential state"] = answered => new CredentialStandIn().GetCredentialState("id", _ => answered()),
        ["review request"] = answered => new ReviewStandIn().RequestFlow(_ => answered()),
        ["review launch"] = answered => new ReviewStandIn().LaunchFlow("token", answered),
        ["reminder permission"] = answered => new NotificationStandIn().RequestPermission(_ => answered()),
    };

    [Fact]
    public void Every_stand_in_answers_on_a_later_frame_also_while_an_ad_holds_game_time()
    {
        using var game = TestGame.WithoutStore();
        // With game time stopped, an answer that waited on scaled time would not come within the
        // two frames below.
        Time.Scale = 0f;
        // Counts instead of flags, so that a call which answers twice fails too.
        var answers = Calls.Keys.ToDictionary(call => call, _ => 0);

        foreach (var (name, call) in Calls)
        {
            call(() => answers[name]++);
        }

        // A callback made inside the call itself would already count 1 here.
        Assert.All(answers, answer => Assert.Equal(0, answer.Value));
        game.Step(2);
        Assert.All(answers, answer => Assert.Equal(1, answer.Value));
    }

    [Fact]
    public void The_banner_covers_its_own_height_at_the_bottom_until_it_is_hidden()
    {
        using var game = TestGame.WithoutStore();
        var wrapper = AppLovinMaxBannerAd.Instance;
        var banner = Host.Service<AdStandIn>().Banner;

        wrapper.LoadBanner(0f);
        game.Until(() => wrapper.IsShowing);

        Assert.True(wrapper.TryGetBottomInset(out var covered));
        // The height times the density gives the inset in the unit that the wrapper reports, with
        // a small tolerance for float rounding.
        Assert.Equal(banner.AdaptiveHeight * banner.Density, covered, 0.01f);
        Assert.True(banner.IsOnScreen);

        wrapper.HideBanner();
        // A hidden banner still returns true, because an inset of 0 is known and not guessed.
        Assert.Equal((true, 0f), (wrapper.TryGetBottomInset(out covered), covered));
        Assert.False(banner.IsOnScreen);

        wrapper.DestroyBanner();
        // The exact list also shows that loading created the banner once and that no step was
        // repeated.
        Assert.Equal(["Create", "Show", "Hide", "Destroy"], banner.Calls);
    }

    [Fact]
    public void A_banner_that_cannot_say_where_it_is_yet_is_guessed_at_above_the_home_bar()
    {
        const float HomeBar = 60f;
        // The safe area starts 60 above the bottom edge and ends 90 below the top; just the 60
        // enters the expected inset.
        var device = new DesktopDevice { SafeArea = new Box2(new Vector2(0f, HomeBar), Screen.Size - new Vector2(0f, 90f)) };
        using var game = TestGame.WithoutStore(null, device);
        var wrapper = AppLovinMaxBannerAd.Instance;
        var banner = Host.Service<AdStandIn>().Banner;
        banner.LaysOut = false;

        wrapper.LoadBanner(0f);
        game.Until(() => wrapper.IsShowing);
        // False marks the inset as a guess: the home bar's 60 plus the banner's scaled height. The
        // tuple is evaluated from left to right, so covered is set before it is read.
        Assert.Equal((false, HomeBar + (banner.Density * banner.AdaptiveHeight)), (wrapper.TryGetBottomInset(out var covered), covered));

        // Once the banner can report its place, the measured inset replaces the guess and the 60
        // drops out.
        banner.LaysOut = true;
        Assert.True(wrapper.TryGetBottomInset(out covered));
        Assert.Equal(banner.AdaptiveHeight * banner.Density, covered, 0.01f);
    }

    [Fact]
    public void The_analytics_file_never_grows_far_past_its_cap()
    {
        using var game = TestGame.WithoutStore();
        var events = Host.Service<NamedEventStandIn>();
        var detail = new string('x', 1000);
        var path = Path.Combine(game.DataFolder, ReportingStandIn.FileName);

        // Writes about three caps' worth of text in events of 1000 characters, enough to make the
        // file roll over.
        for (var count = 0; count < 3 * ReportingStandIn.MaxFileBytes / detail.Length; count++)
        {
            events.LogEvent("flood", [new("detail", detail)]);
        }

        events.LogEvent("last", []);
        // The margin of two details leaves room for an entry that crosses the cap. The last event
        // must be in the current file, while older text moves to the .previous one.
        Assert.InRange(new FileInfo(path).Length, 1, ReportingStandIn.MaxFileBytes + (2 * detail.Length));
        Assert.EndsWith(" Event last\n", File.ReadAllText(path), StringComparison.Ordinal);
        Assert.True(File.Exists(path + ".previous"));
    }
}

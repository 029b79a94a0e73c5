namespace Quorvel.Tools.Playing;

/// <summary>A newcomer who does what arrows, hands and conversations say, by real taps and the joystick, and keeps shop in between.</summary>
public partial class TutorialPlayer(GameRun game)
{
    private const float LookSeconds = 0.25f;
    private const float WalkLimitSeconds = 20f;

    private readonly HashSet<string> _stepsSeen = [];

    /// <summary>Raised with a few words on each move, just before it is made.</summary>
    public event Action<string>? Moving;

    /// <summary>Closes the game and starts it again whenever the story has got somewhere new.</summary>
    public bool RestartsAfterEachStep { get; init; }

    protected GameRun Game => game;

    protected static PlayerController Player => PlayerController.Instance;

    protected static GuideArrow? Arrow => Stage.FindFirst<GuideManager>() is { } guides
        ? guides.CurrentTipGuide ?? guides.Arrows.FirstOrDefault(arrow => arrow.Node.IsActive)
        : null;

    /// <summary>The screen in front, if it is more than the HUD and the hint on how to walk.</summary>
    protected static ScreenForm? FrontScreen => GameEntry.UI.GetAllLoadedUIForms().Select(form => form.Logic).OfType<ScreenForm>()
        .Where(screen => screen.Node.IsActive && screen is not (MainForm or ControllerGuideUI or TipsUI) && !IsIdleMask(screen))
        .MaxBy(screen => screen.Depth);

    private static bool IsAdShown => Time.Scale == 0f;

    private static bool IsWatchingCamera => UIStateManger.Instance.IsStateRun() || UIStateManger.Instance.QueuedStates.Count > 0;

    /// <summary>Plays until the condition holds; fails if so many seconds of play are not enough.</summary>
    public void PlayUntil(Func<bool> done, float limitSeconds)
    {
        var deadline = game.SecondsPlayed + limitSeconds;
        while (!done())
        {
            if (game.SecondsPlayed > deadline)
            {
                throw new PlayFailure($"No end after {limitSeconds} s; {Whereabouts()}.");
            }

            Move();
            if (RestartsAfterEachStep && _stepsSeen.Add(Whereabouts()))
            {
                Announce("restart");
                game.Restart();
            }
        }
    }

    /// <summary>Looks at the screen and does the one thing that is most urgent, which may be to wait a moment.</summary>
    public void Move()
    {
        if (IsAdShown)
        {
            TryTap(GameRun.Find("AdCard//Close"));
        }
        else if (FrontScreen is { } screen)
        {
            Answer(screen);
        }
        else if (!IsWatchingCamera && !FollowHand() && !FollowArrow())
        {
            KeepShop();
        }

        game.Run(LookSeconds);
    }

    /// <summary>The lesson and the open steps of the quest.</summary>
    public static string Whereabouts()
    {
        var open = GameQuestGiver.StoreQuest?.Nodes.Where(node => node.State == QuestNodeState.Active && !node.Id.StartsWith("Level ", StringComparison.Ordinal));
        return $"day {Saved.Store.day}, level {Saved.Store.level}, step {NewUserGuideManager.Instance.CurrentGuideStep?.Id ?? 0}, "
            + $"open: {string.Join(", ", open?.Select(node => node.Id) ?? [])}";
    }

    protected void Announce(string move) => Moving?.Invoke(move);

    /// <summary>Taps it if it can be reached right now.</summary>
    protected bool TryTap(Node? node)
    {
        if (!GameRun.IsReachable(node))
        {
            return false;
        }

        Announce($"tap {node!.Name}");
        game.Tap(GameRun.ScreenPointOf(node));
        return true;
    }

    /// <summary>Walks there, unless something comes up on the way. Whoever stands there already steps off and on again.</summary>
    protected void Visit(Node target, Vector3 spot, Func<bool> done, float staySeconds = 3f)
    {
        const float StepAside = 1.6f;
        bool MustStop() => done() || FrontScreen is not null || IsWatchingCamera || IsAdShown;

        Announce($"walk to {target.Name}");
        if (Vector2.Distance(Player.Node.Position.XZ, spot.XZ) < StepAside / 2f)
        {
            var aside = spot + (Quaternion.CreateFromAxisAngle(Vector3.UnitY, (float)game.SecondsPlayed) * Vector3.UnitX * StepAside);
            game.TryWalkTo(aside, limitSeconds: 1f, interrupted: MustStop);
        }

        game.TryWalkTo(spot, limitSeconds: WalkLimitSeconds, interrupted: MustStop);
        game.TryUntil(MustStop, staySeconds);
    }

    // The overlay lets taps through once it has given up on its hole.
    private static bool IsIdleMask(ScreenForm screen) => screen is GuideUI && screen.Node.GetInChildren<HoleMask>() is null;

    /// <summary>Where to stand to use the thing that an arrow hangs over.</summary>
    protected static Vector3 StandingSpot(Node target) => target.Get<Box>() is null && target.GetInParent<ShelvesCell>() is { } section
        ? section.Node.Require<BoxCollider>().WorldCenter.WithY(section.Node.Position.Y)
        : target.Position.WithY(target.Get<Box>() is null ? target.Position.Y : 0f);

    private static bool CanAfford(Node target) =>
        target.Get<SpendMoneyPoint>() is not { } pad || pad.GetAdditionalMoneyNeeded() <= SuperMarketDataManager.Instance.GetMoneyInt();

    private bool FollowHand() => Stage.FindAll<UIGuideArrow>().Exists(hand => TryTap(hand.Node.Parent));

    private bool FollowArrow()
    {
        if (Arrow is not { TargetObj: { } target } arrow || !CanAfford(target) || (target.Get<SpendMoneyPoint>() is not null && Player.TakingBox()))
        {
            return false;
        }

        bool wantsBox = target.GetInParent<ShelvesCell>() is not null || target.Get<GarbageCan>() is not null;
        if (wantsBox && !Player.TakingBox(allowEmpty: true) && FetchBox())
        {
            return true;
        }

        Visit(target, StandingSpot(target), () => arrow == null);
        return true;
    }
}

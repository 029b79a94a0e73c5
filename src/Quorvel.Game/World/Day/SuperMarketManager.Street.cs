/*
 * Drives the street scenery from the time left on the store's clock. During the day WatchDusk
 * starts the night fade and the lamps when their thresholds are reached, while RecoverNight
 * rebuilds a fade that was partly done when a saved day is taken up. Both end in FadeNight, which
 * moves the ground, the night overlay and the lamp colour together. FindScenery has to run first,
 * as it fills the lists they use. Cars run on their own endless routine.
 */
namespace Quorvel.Game.World.Day;

// What the day looks like outside: dusk, the street lights and the passing cars.
public sealed partial class SuperMarketManager
{
    private const float NightAniTime = 90f;
    private const float NightDefaultAlpha = 200f / 255f;
    private const float SpawnCarInterval = 5f;
    /// <summary>
    /// Lanes are indexes into _carPosition, and FarLane minus a lane gives the opposite one: 1 - 0
    /// = 1 and 1 - 1 = 0.
    /// </summary>
    private const int FarLane = 1;
    private const int AnyPaint = -1;

    // Both in seconds of the store's clock before closing.
    private int _nightRemainTime;
    private int _lightRemainTime;

    private SpriteView? _nightSprite;
    private Tween? _nightFade;
    private bool _isNight;
    private bool _lightOpen;
    private List<Ground> _grounds = [];
    private List<Streetlight> _streetlights = [];
    private List<Destination> _carPosition = [];
    private Bus? _bus;

    public void ShowNight(bool night, float aniTime)
    {
        _isNight = night;
        FadeNight(night ? 1f : 0f, aniTime);
    }

    public void LightOpen(bool open)
    {
        _lightOpen = open;
        _streetlights.ForEach(light => light.RefreshLightShow(open));
    }

    public void SetLightColor(Color color) => _streetlights.ForEach(light => light.SetColor(color));

    public void InitBus(Bus bus) => _bus = bus;

    public void SpawnCars()
    {
        // SendCars needs an entry at both index 0 and index 1, so fewer than two destinations
        // means no traffic.
        if (_carPosition.Count > FarLane)
        {
            StartRoutine(SendCars());
        }
    }

    private void FindScenery(Node store)
    {
        _nightSprite = store.Find("Night")?.Get<SpriteView>();
        _streetlights = store.GetAllInChildren<Streetlight>(includeInactive: true);
        _grounds = store.GetAllInChildren<Ground>(includeInactive: true);
        _grounds.ForEach(ground => ground.Init());
        _carPosition = store.Find("CarNode")?.GetAllInChildren<Destination>(includeInactive: true) ?? [];
    }

    private void WatchDusk(int secondsLeft)
    {
        // The flags make each change start once; without them every frame after dusk would restart
        // the 90-second fade.
        if (!_isNight && _nightRemainTime >= secondsLeft)
        {
            ShowNight(true, NightAniTime);
        }

        if (!_lightOpen && _lightRemainTime >= secondsLeft)
        {
            LightOpen(true);
        }
    }

    private void RecoverNight(int secondsLeft)
    {
        bool night = _nightRemainTime >= secondsLeft;
        // Clock seconds since nightfall become real seconds. If 43200 clock seconds last 600 real
        // ones, 3600 past nightfall is 50 real seconds, so the fade resumes 50/90 dark with 40
        // seconds to go. Before nightfall the value is negative and clamps to 0.
        float sinceNightfall = Mathx.Clamp((float)(_nightRemainTime - secondsLeft) / DayTime * DayRealTime, 0f, NightAniTime);
        // Jumps to the darkness already reached, because the fade that follows starts from the
        // current values.
        FadeNight(sinceNightfall / NightAniTime, 0f);
        ShowNight(night, night ? NightAniTime - sinceNightfall : 0f);
    }

    private void FadeNight(float darkness, float seconds)
    {
        _grounds.ForEach(ground => ground.DoFade(1f - darkness, seconds));
        _nightFade?.Kill();
        // The ground has been faded by now, so a store without a night sprite still gets that
        // part.
        if (_nightSprite is not { } overlay)
        {
            return;
        }

        if (seconds > 0f)
        {
            _nightFade = Tween.Value(overlay.Alpha, NightDefaultAlpha * darkness, seconds, SetAlpha).For(this);
        }
        else
        {
            SetAlpha(NightDefaultAlpha * darkness);
        }

        void SetAlpha(float alpha)
        {
            overlay.Alpha = alpha;
            // The lamps take the overlay's colour at each step, which keeps them in time with the
            // fade.
            SetLightColor(overlay.Color);
        }
    }

    private IEnumerator<Wait> SendCars()
    {
        while (true)
        {
            // The bus blocks the near lane while it is here.
            int lane = _bus != null && _bus.IsShow() ? FarLane : Rng.Range(0, _carPosition.Count);
            Node start = _carPosition[lane].Node;
            Car car = CarPool.Instance.GetFromPool(AnyPaint);
            car.Node.Position = start.Position;
            car.Node.Forward = start.Forward;
            // Keeping the starting x makes the car drive straight along its own lane to the other
            // end.
            car.MoveToPos(_carPosition[FarLane - lane].Node.Position.WithX(start.Position.X), () => CarPool.Instance.ReturnToPool(car));
            yield return Wait.Seconds(SpawnCarInterval);
        }
    }
}

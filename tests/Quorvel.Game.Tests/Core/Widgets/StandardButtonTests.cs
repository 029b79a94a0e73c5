/*
 * Checks two timing rules of StandardButton: the lock after a click and the length of a long
 * press. The constructor runs anew for each test case and puts one button on a topmost canvas in a
 * game without a store, with a handler that counts clicks.
 */
namespace Quorvel.Game.Tests.Core.Widgets;

public sealed class StandardButtonTests : IDisposable
{
    private readonly TestGame _game = TestGame.WithoutStore();
    private readonly StandardButton _button;
    private int _clicks;

    public StandardButtonTests()
    {
        var screen = new Node("TestScreen");
        screen.Add<Canvas>(canvas => (canvas.Root, canvas.Order) = (true, int.MaxValue));
        var node = new Node("TestButton", screen);
        node.Add<Image>();
        _button = node.Add<StandardButton>();
        _button.playBtnSound = false;
        _button.Clicked += () => _clicks++;
    }

    [Fact]
    public void A_click_locks_it_for_two_seconds_of_game_time_even_if_its_screen_closes()
    {
        _game.Tap("TestButton").Tap("TestButton");
        // At scale 0 the three seconds add no game time, so the third tap still meets the lock and
        // the count stays at 1.
        Time.Scale = 0f;
        _game.Run(3f).Tap("TestButton");
        Assert.Equal(1, _clicks);

        Time.Scale = 1f;
        // The two seconds pass while the button's node is inactive, so the lock must run out
        // without it.
        _button.Node.SetActive(false);
        _game.Run(2f);
        _button.Node.SetActive(true);
        _game.Tap("TestButton");
        Assert.Equal(2, _clicks);
    }

    /// <summary>
    /// The hold time is 0.3, so one second gives presses at 0.3, 0.6 and 0.9, or one without
    /// repeat. A release after 0.2 gives none and reports false. In the last case the button is
    /// disabled before the release, so its one press stands but nothing is reported.
    /// </summary>
    [Theory]
    [InlineData(1f, true, false, 3, true)]
    [InlineData(1f, false, false, 1, true)]
    [InlineData(0.2f, true, false, 0, false)]
    [InlineData(0.4f, true, true, 1, null)]
    public void A_long_press_lasts_no_longer_than_the_hold(float seconds, bool repeat, bool lockedMeanwhile, int presses, bool? reported)
    {
        var (longPresses, wasLong) = (0, (bool?)null);
        (_button.RequiredHoldTime, _button.PointerDownRepeat) = (0.3f, repeat);
        _button.OnLongPress = () => longPresses++;
        _button.OnPointerUpCallback = value => wasLong = value;

        InputFeed.Press(Screen.Size / 2f);
        _game.Run(seconds);
        _button.Interactable = !lockedMeanwhile;
        InputFeed.Release(Screen.Size / 2f);
        // Time goes on after the release so that a hold that failed to end would show up as extra
        // presses.
        _game.Run(2f);

        Assert.Equal((presses, reported), (longPresses, wasLong));
    }

    public void Dispose() => _game.Dispose();
}

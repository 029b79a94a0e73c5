/*
 * Pins down how a message bus behaves when its listeners misbehave during a send. The tests use a
 * bus of their own, not the shared instance, and record in _heard what was delivered and in what
 * order.
 */
namespace Quorvel.Game.Tests.Core;

public sealed class MessagingTests
{
    private const EventMessageType Id = EventMessageType.DayEnd;

    private readonly MessageSystemManager _bus = new();
    private readonly List<string> _heard = [];

    [Fact]
    public void Listeners_changed_during_a_send_count_from_the_next_one()
    {
        void Late(object? _) => _heard.Add("late");
        void Once(object? _)
        {
            _heard.Add("once");
            _bus.RemoveListener(Id, Once);
            _bus.AddListener(Id, Late);
        }

        _bus.AddListener(Id, Once);
        // The first send reaches only Once, which swaps itself for Late; the second reaches only
        // Late.
        _bus.SendMessage(Id);
        _bus.SendMessage(Id);

        Assert.Equal(["once", "late"], _heard);
    }

    [Fact]
    public void A_listener_that_throws_ends_that_delivery_only()
    {
        using var log = new ErrorWatch();
        _bus.AddListener(Id, text => _heard.Add(((string)text!).Trim()));
        _bus.AddListener(Id, _ => _heard.Add("second"));

        // Trim on null throws in the first listener, so the second is skipped for this send. That
        // is why "second" is heard once, after "first".
        _bus.SendMessage(Id, null);
        _bus.SendMessage(Id, "first");

        Assert.StartsWith("DayEnd  System.NullReferenceException", Assert.Single(log.Errors));
        Assert.Equal(["first", "second"], _heard);
    }
}

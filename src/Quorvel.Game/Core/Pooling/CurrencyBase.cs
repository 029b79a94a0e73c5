namespace Quorvel.Game.Core.Pooling;

/// <summary>A star, banknote or diamond icon on its way to a counter.</summary>
public sealed class CurrencyBase : Component
{
    public CollectingType CollectingType { get; set; }

    public BezierMove? BezierMove { get; private set; }

    [FromContent]
    public Node? EffMove { get; private set; }

    [FromContent]
    public Node? EffArrive { get; private set; }

    [FromContent]
    public Image? Image { get; private set; }

    protected override void OnCreate() => BezierMove = Node.Get<BezierMove>();
}

namespace Quorvel.Game.Progression.Tutorial;

/// <summary>A request for a guide arrow.</summary>
public sealed class GuideArrowData : IReusable
{
    public Node? GuideObject { get; private set; }

    public string TipKey { get; private set; } = "";

    /// <summary>Seconds after which the arrow completes by itself; it stays when this is not above 0.</summary>
    public float ShowTime { get; private set; } = -1f;

    public string GuideId { get; private set; } = "";

    public float Delay { get; private set; }

    /// <summary>Extra height above the object.</summary>
    public float Offset { get; private set; }

    public void Fill(Node? guideObject, string tipKey, float showTime, string guideId, float delay, float offset) =>
        (GuideObject, TipKey, ShowTime, GuideId, Delay, Offset) = (guideObject, tipKey, showTime, guideId, delay, offset);

    public void Clear() => Fill(null, "", -1f, "", 0f, 0f);
}

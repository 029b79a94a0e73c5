namespace Quorvel.Game.Core.Utilities;

/// <summary>Shrinks a piece of interface on screens that are squatter than the one it was designed for.</summary>
public sealed class UIAdapt : Component
{
    public const float DesignWidth = 750f;
    public const float DesignHeight = 1334f;

    [FromContent] private bool _limitScale = true;
    private float _oriScale = 1f;

    /// <summary>Below 1 for a screen squatter than the design, above 1 for a taller one.</summary>
    public static float FactorFor(Vector2 screen) => screen.Y / DesignHeight / (screen.X / DesignWidth);

    public static void RectAdaptX(UIRect rect) => rect.Size *= Screen.Width / DesignWidth;

    public static void RectAdaptY(UIRect rect)
    {
        const float Scale = Screen.Height / DesignHeight;
        rect.Size *= Scale;
        Log.Info(FormattableString.Invariant($"scale = {Scale}"));
    }

    public void RectAdapt()
    {
        var factor = FactorFor(Screen.Size);
        Node.LocalScale = new Vector3(_oriScale * (_limitScale ? Math.Min(factor, 1f) : factor));
    }

    protected override void OnStart()
    {
        _oriScale = Node.LocalScale.X;
        RectAdapt();
    }
}

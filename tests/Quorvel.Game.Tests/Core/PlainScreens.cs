namespace Quorvel.Game.Tests.Core;

/// <summary>The game's content with a few screens replaced by empty ones, which need no store behind them.</summary>
internal static class PlainScreens
{
    public static ContentSet Content { get; } = ContentSet.Shipped.With(("forms/plain.yaml", """
        RankUI: {ScreenForm: {}}
        LetterUI: {ScreenForm: {fadeTime: 0.25}}
        GoodsUI: {ScreenForm: {}}
        CreditCardUI: {ScreenForm: {}}
        NetworkErrorUI: {ScreenForm: {}}
        """));

    public static bool IsUp(UIFormId form) => GameEntry.UI.IsOpenOrLoading(form);
}

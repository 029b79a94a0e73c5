namespace Quorvel.Game.Screens.Features.Shopping;

/// <summary>The offer of the special garbage can, which is not on sale: the shop keeps it hidden.</summary>
public sealed class ShopGarbageCanItem : ShopPaymentItemBase;

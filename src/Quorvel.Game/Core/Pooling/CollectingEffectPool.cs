/*
 * Routes each icon by its CollectingType: GetFromPool picks the pool and stamps the type on the
 * icon, and ReturnToPool reads that stamp to find the way back. Both switches must map a type to
 * the same pool, with money as the fallback.
 */
namespace Quorvel.Game.Core.Pooling;

/// <summary>Takes flying icons from the pool of their kind and returns them there.</summary>
public sealed class CollectingEffectPool : Singleton<CollectingEffectPool>
{
    private int _taken;

    public CurrencyBase GetFromPool(CollectingType type, Node parent)
    {
        var node = type switch
        {
            CollectingType.Diamond => CollectingDiamondPool.Instance.GetFromPool(parent),
            CollectingType.StarEffect => CollectingStarPool.Instance.GetFromPool(parent),
            _ => CollectingMoneyPool.Instance.GetFromPool(parent),
        };
        node.Name = $"Effect_{_taken++}";
        var icon = node.Require<CurrencyBase>();
        // Set on every take; changing it while the icon is out would return the node to another
        // kind's pool.
        icon.CollectingType = type;
        return icon;
    }

    public void ReturnToPool(CurrencyBase icon)
    {
        switch (icon.CollectingType)
        {
            case CollectingType.Diamond:
                CollectingDiamondPool.Instance.ReturnToPool(icon.Node);
                break;
            case CollectingType.StarEffect:
                CollectingStarPool.Instance.ReturnToPool(icon.Node);
                break;
            default:
                CollectingMoneyPool.Instance.ReturnToPool(icon.Node);
                break;
        }
    }
}

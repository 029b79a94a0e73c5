/*
 * Lends out highlight nodes made from one template and takes them back, releasing each tip and
 * moving it under this singleton's node before it is pooled.
 */
namespace Quorvel.Game.Core.Pooling;

/// <summary>The highlights that show where goods can be put.</summary>
public sealed class ShelvesGridTipPool : SceneSingleton<ShelvesGridTipPool>
{
    private readonly NodePool _pool = new(AssetUtility.GetTemplateAsset("Common/ShelvesGridTip"));

    public ShelvesGridTip GetFromPool() => _pool.Take(Node).Require<ShelvesGridTip>();

    public void ReturnToPool(ShelvesGridTip tip)
    {
        tip.Release();
        tip.Node.SetParent(Node);
        _pool.Return(tip.Node);
    }
}

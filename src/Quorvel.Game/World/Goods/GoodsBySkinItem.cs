/*
 * Swaps the shared material of its meshes for the one numbered after the chosen skin, leaving them
 * as they are when that material is missing.
 */
namespace Quorvel.Game.World.Goods;

/// <summary>An item that comes in several colours, such as a shirt or a shoe.</summary>
public sealed class GoodsBySkinItem : GoodsItem
{
    private const string SkinMaterialMark = "Products_";

    public override void SetSkin(int skin)
    {
        // Zero or less, such as NoSkin, draws a random skin.
        Skin = skin > 0 ? skin : GoodsData.RandomSkin();
        string path = $"Assets/Quorvel/Arts/Model/Products/Mat_Supermarket_Products_{Skin}.mat";
        if (Catalogue.Load<Material>(path) is not { } material)
        {
            return;
        }

        foreach (MeshView view in Node.GetAllInChildren<MeshView>(includeInactive: true))
        {
            // Meshes wearing other materials keep them.
            if (view.SharedMaterial?.Name.Contains(SkinMaterialMark, StringComparison.Ordinal) == true)
            {
                view.SharedMaterial = material;
            }
        }
    }
}

namespace Quorvel.Game.World.Goods;

/// <summary>One apple, carton or shirt: on a shelf, in a box or on the counter.</summary>
public class GoodsItem : ShelfItem
{
    [FromContent]
    public int GoodsId { get; private set; }

    public GoodsData GoodsData =>
        field ??= GoodsManager.Instance.GetData(GoodsId) ?? throw new InvalidOperationException($"{Node.Name} shows goods {GoodsId}, which has no row.");

    public int Skin { get; protected set; }

    /// <summary>Dresses the item in one of its goods' colours. Most goods come in one colour only.</summary>
    public virtual void SetSkin(int skin)
    {
    }

    /// <summary>Comes to rest and, when it stood on a shelf, counts itself off.</summary>
    public void Release()
    {
        ResetMove();
        Node.KillTweens();
        if (Node.Parent?.Name.Contains("Grid", StringComparison.Ordinal) == true)
        {
            GoodsManager.Instance.AddGoodsCount(GoodsData.Goods.Type, -1);
        }
    }

    protected override void InitSize()
    {
        if (MeshRenderer != null)
        {
            return;
        }

        MeshRenderer = Node.GetInChildren<MeshView>(includeInactive: true) ?? throw new InvalidOperationException($"{Node.Name} has no model.");
        Size = MeshRenderer.Bounds.Size;

        // The table gives width, depth, height.
        Vector3 scale = GoodsData.Scale;
        ScaleSize = Size * new Vector3(scale.X, scale.Z, scale.Y);

        Node.LocalEulerAngles = GoodsData.Rotate;
        RotateSize = MeshRenderer.Bounds.Size;
        Node.LocalRotation = Quaternion.Identity;
    }
}

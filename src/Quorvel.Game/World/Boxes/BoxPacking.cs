namespace Quorvel.Game.World.Boxes;

/// <summary>How a goods lies in its box: shrunk until a full load fits, spread out to the walls, the top layer level with the rim.</summary>
internal readonly struct BoxPacking
{
    private const float LeastBottomGap = 0.01f;

    // Clothes lie on their side, so their middle is off their pivot by a share of their length.
    private const float ClothShift = 1.4f;

    private readonly int _columns;
    private readonly int _rows;
    private readonly Vector3 _origin;
    private readonly Vector3 _step;

    public BoxPacking(Vector3 room, GoodsData goods, GoodsItem sample)
    {
        _columns = goods.BoxColumns;
        _rows = goods.BoxRows;

        Vector3 model = sample.GetRotateSize();
        float width = model.X * goods.BoxScale.X * goods.Scale.X;
        float depth = model.Z * goods.BoxScale.Y * goods.Scale.Y;
        float height = model.Y * goods.BoxScale.Z;
        float bottomGap = MathF.Max(model.Y * MathF.Max(1f - goods.BoxScale.Z, 0f), LeastBottomGap);
        float usableWidth = room.X - 2f * (1f - goods.Scale.X) * width;
        float usableDepth = room.Z - 2f * (1f - goods.Scale.Y) * depth;

        Scale = MathF.Min(
            MathF.Min(usableWidth / (width * _columns), usableDepth / (depth * _rows)),
            (room.Y - bottomGap) / (height * goods.BoxLayers));

        _step = new Vector3(Step(usableWidth, width * Scale, _columns), -height * Scale, -Step(usableDepth, depth * Scale, _rows));
        _origin = new Vector3(-_step.X * (_columns - 1) / 2f, room.Y + _step.Y - bottomGap / 2f, -_step.Z * (_rows - 1) / 2f);
        if (goods.IsCloth())
        {
            _origin.X += ClothShift * width * Scale * sample.GetOffset().Y;
        }
    }

    public float Scale { get; }

    /// <summary>The local position of a place, counted from the top layer down, row by row, column by column.</summary>
    public Vector3 PositionOf(int place) => _origin + _step * new Vector3(place % _columns, place / (_rows * _columns), place / _columns % _rows);

    private static float Step(float room, float item, int count) => count < 2 ? item : item + (room - item * count) / (count - 1);
}

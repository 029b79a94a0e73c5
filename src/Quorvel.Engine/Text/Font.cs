namespace Quorvel.Engine.Text;

/// <summary>An ordered list of installed families with a weight; each character takes the first family that has it.</summary>
public sealed class Font
{
    private const int EndOfLatin = 0x250;
    private const int BlackWeight = 900;

    private static readonly string[] StandardFamilies =
    [
        "M PLUS 1", "Noto Sans", "Noto Sans Arabic", "Noto Sans CJK JP", "Noto Sans Symbols", "Noto Sans Symbols2",
        "Segoe UI", "Yu Gothic UI", "Microsoft YaHei", "Malgun Gothic",
        "Avenir Next", "Hiragino Sans", "PingFang SC", "Apple SD Gothic Neo", "Geeza Pro",
    ];

    private readonly IReadOnlyList<string> _families;
    private readonly IReadOnlyList<string> _scriptFamilies;
    private readonly Dictionary<int, Face> _faceByCharacter = [];

    /// <param name="scriptFamilies">Tried first for everything but Latin, so that digits look alike in every language.</param>
    public Font(string name, IReadOnlyList<string>? families = null, IReadOnlyList<string>? scriptFamilies = null, int weight = BlackWeight)
    {
        Name = name;
        Weight = weight;
        _families = [.. families ?? [], .. StandardFamilies];
        _scriptFamilies = scriptFamilies ?? [];
    }

    /// <summary>The font of a label that names none.</summary>
    public static Font Default { get; } = new("Default");

    public string Name { get; }

    public int Weight { get; }

    public override string ToString() => Name;

    internal Face FaceFor(int character)
    {
        if (!_faceByCharacter.TryGetValue(character, out var face))
        {
            var families = character < EndOfLatin ? _families : _scriptFamilies.Concat(_families);
            face = families.Select(family => Face.Find(family, Weight)).FirstOrDefault(found => found?.Has(character) == true)
                ?? Face.AnyWith(character, Weight);
            _faceByCharacter[character] = face;
        }

        return face;
    }
}

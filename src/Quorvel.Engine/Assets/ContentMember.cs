/*
 * Describes by reflection which fields and properties of a type content can set, and under what
 * names. Of chooses the members of a type once and caches them, and callers then use Get and Set
 * on any instance of it. Whether a member is required is worked out from its nullability only when
 * first asked.
 */
using System.Reflection;

namespace Quorvel.Engine.Assets;

/// <summary>A field or property that content can set.</summary>
public sealed class ContentMember
{
    private const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private static readonly Dictionary<Type, ContentMember[]> s_byType = [];
    private readonly MemberInfo _member;
    private readonly FromContentAttribute? _mark;
    private bool? _required;

    private ContentMember(MemberInfo member)
    {
        _member = member;
        _mark = member.GetCustomAttribute<FromContentAttribute>();
        // Without a name in the mark, both "_maxSpeed" and "MaxSpeed" become "maxSpeed".
        var bare = member.Name.TrimStart('_');
        Name = _mark?.Name ?? char.ToLowerInvariant(bare[0]) + bare[1..];
        Type = member is FieldInfo field ? field.FieldType : ((PropertyInfo)member).PropertyType;
    }

    public string Name { get; }

    public Type Type { get; }

    /// <summary>
    /// Value types are never required. The answer is kept because reading nullability goes through
    /// reflection.
    /// </summary>
    internal bool IsRequired => _required ??= !Type.IsValueType && Nullability().ReadState == NullabilityState.NotNull;

    /// <summary>The members marked <see cref="FromContentAttribute"/>; for a type with no marks, its public settable ones.</summary>
    public static ContentMember[] Of(Type type)
    {
        if (!s_byType.TryGetValue(type, out var members))
        {
            var all = Declared(type).ToList();
            var marked = all.FindAll(member => member.IsDefined(typeof(FromContentAttribute), inherit: false));
            // One mark anywhere in the type or its bases switches to marked members only, so
            // public ones without a mark are then left out.
            var chosen = marked.Count > 0 ? marked : all.Where(member => member is FieldInfo { IsPublic: true } or PropertyInfo { SetMethod.IsPublic: true });
            s_byType[type] = members = [.. chosen.Select(member => new ContentMember(member))];
        }

        return members;
    }

    public object? Get(object target) => _member is FieldInfo field ? field.GetValue(target) : ((PropertyInfo)_member).GetValue(target);

    public void Set(object target, object? value)
    {
        if (_member is FieldInfo field)
        {
            field.SetValue(target, value);
        }
        else
        {
            ((PropertyInfo)_member).SetValue(target, value, BindingFlags.DoNotWrapExceptions, null, null, null);
        }
    }

    /// <summary>
    /// Looking at the first member is enough, since Of returns either only marked members or only
    /// unmarked ones.
    /// </summary>
    internal static bool HasMarkedMembers(Type type) => Of(type) is [{ _mark: not null }, ..];

    /// <summary>
    /// Walks the base types one by one because reflection on a derived type leaves out the private
    /// fields of its bases. Base members come first, and DeclaredOnly keeps inherited ones from
    /// appearing twice.
    /// </summary>
    private static IEnumerable<MemberInfo> Declared(Type? type) =>
        type is null ? [] : Declared(type.BaseType).Concat(type.GetFields(Own)).Concat(type.GetProperties(Own));

    private NullabilityInfo Nullability() =>
        _member is FieldInfo field ? new NullabilityInfoContext().Create(field) : new NullabilityInfoContext().Create((PropertyInfo)_member);
}

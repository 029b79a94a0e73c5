/*
 * Resolves a dotted property name once by reflection, then reads or writes the number it leads to.
 * Find takes the component from the first name and walks the remaining names through their types,
 * keeping one member for each. Value follows that path from the component at each use: a read
 * folds Get along it, and a write recurses through Set, which stores each level back on its way
 * out.
 */
using System.Globalization;
using System.Reflection;

namespace Quorvel.Engine.Animation;

/// <summary>Reads and writes a public number of a component, also one inside a vector or colour ("Image.Color.A").</summary>
internal sealed class MemberLink
{
    private const BindingFlags Visible = BindingFlags.Instance | BindingFlags.Public | BindingFlags.IgnoreCase;

    private readonly Component _component;
    private readonly List<MemberInfo> _path;

    private MemberLink(Component component, List<MemberInfo> path) => (_component, _path) = (component, path);

    public float Value
    {
        // A bool at the end of the path reads as 1 or 0.
        get => Convert.ToSingle(_path.Aggregate((object)_component, Get), CultureInfo.InvariantCulture);
        set
        {
            if (_component != null)
            {
                Set(_component, 0, value);
            }
        }
    }

    public static MemberLink? Find(Node node, string property)
    {
        string[] names = property.Split('.');
        Component? component = node.Components.FirstOrDefault(candidate => candidate.GetType().Name == names[0]);
        Type? type = component?.GetType();
        List<MemberInfo> path = [];
        foreach (string name in names.Skip(1))
        {
            if (((MemberInfo?)type?.GetProperty(name, Visible) ?? type?.GetField(name, Visible)) is not { } member)
            {
                return null;
            }

            path.Add(member);
            type = TypeOf(member);
        }

        // The component cannot be null here: without one the type stays null and neither
        // comparison holds.
        return type == typeof(float) || type == typeof(bool) ? new MemberLink(component!, path) : null;
    }

    private static Type TypeOf(MemberInfo member) => member is FieldInfo field ? field.FieldType : ((PropertyInfo)member).PropertyType;

    private static object Get(object owner, MemberInfo member) =>
        (member is FieldInfo field ? field.GetValue(owner) : ((PropertyInfo)member).GetValue(owner))!;

    // A vector or colour is a copy, so it is changed in its box and then stored back.
    private object Set(object owner, int depth, float number)
    {
        // For "Image.Color.A" the path is Color, A. Depth 0 boxes the colour, depth 1 changes A in
        // that box and returns it, and depth 0 assigns the box to Color.
        MemberInfo member = _path[depth];
        object value = depth < _path.Count - 1 ? Set(Get(owner, member), depth + 1, number)
            : TypeOf(member) == typeof(bool) ? number >= 0.5f
            : number;
        if (member is FieldInfo field)
        {
            field.SetValue(owner, value);
        }
        else
        {
            ((PropertyInfo)member).SetValue(owner, value);
        }

        return owner;
    }
}

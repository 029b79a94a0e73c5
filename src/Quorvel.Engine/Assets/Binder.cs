/*
 * Converts parsed content into typed values by reflection. Fill matches each entry of a map to a
 * member of the target and passes its data to Convert, which tries plain values, references,
 * collections and finally whole objects. Collections call Convert for their items and objects call
 * Fill again, so nested data is handled by the same rules. The origin node is passed down through
 * these calls because node references and actions are resolved from it.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Quorvel.Engine.Assets;

/// <summary>Turns content data into values of the types that fields declare.</summary>
public static class Binder
{
    /// <summary>
    /// Also holds null for types without a reader, so the reflection search runs once for each
    /// type.
    /// </summary>
    private static readonly Dictionary<Type, MethodInfo?> s_ownReaders = [];

    /// <summary>Sets the target's content members. References to nodes are looked up from <paramref name="origin"/>.</summary>
    public static void Fill(object target, DataMap data, Node? origin = null)
    {
        var members = ContentMember.Of(target.GetType());
        foreach (var (key, value) in data.Entries)
        {
            // Caught for each entry, so a mistake in one is logged and the others are still set.
            try
            {
                var member = Array.Find(members, member => member.Name == key)
                    ?? throw value.Fault($"{target.GetType().Name} has no field '{key}'; it has {string.Join(", ", members.Select(known => known.Name))}");
                member.Set(target, Convert(value, member.Type, origin));
            }
            catch (ContentException exception)
            {
                Log.Error(exception);
            }
        }

        // A required member left out of the data is reported only if it is still null, so a
        // default set by the type itself is enough.
        foreach (var member in members.Where(member => data[member.Name] is null && member.IsRequired && member.Get(target) is null))
        {
            data.Report($"{target.GetType().Name}.{member.Name} is not bound");
        }
    }

    /// <summary>Converts one value. A type can read itself with a public static method <c>FromContent(DataNode)</c>.</summary>
    public static object? Convert(DataNode data, Type type, Node? origin)
    {
        // A member declared as a data node receives the parsed data untouched, even where that
        // data is the word null.
        if (type.IsInstanceOfType(data))
        {
            return data;
        }

        // For a value type that is not nullable, the word goes on to the ordinary conversion
        // instead.
        if (data is DataScalar { Value: "null" or "~" } && (!type.IsValueType || Nullable.GetUnderlyingType(type) is not null))
        {
            return null;
        }

        type = Nullable.GetUnderlyingType(type) ?? type;
        // Null from a step means the type is not its concern, so the order matters. Strings must
        // be taken before collections, since a string is also enumerable, and ConvertObject comes
        // last because it accepts whatever is left.
        return ConvertPlain(data, type) ?? ConvertReference(data, type, origin) ?? ConvertCollection(data, type, origin) ?? ConvertObject(data, type, origin);
    }

    /// <summary>
    /// Float is tested before the other primitives so that it is read through the node's own
    /// Number. A single number for a Quaternion is a turn about the Y axis; otherwise three angles
    /// are needed.
    /// </summary>
    private static object? ConvertPlain(DataNode data, Type type) => type switch
    {
        _ when type == typeof(string) => data.Text,
        _ when type == typeof(float) => data.Number,
        _ when type.IsEnum => ReadEnum(data, type),
        _ when type.IsPrimitive => ReadPrimitive(data, type),
        _ when type == typeof(Vector2) => new Vector2(Numbers(data, 2)),
        _ when type == typeof(Vector3) => new Vector3(Numbers(data, 3)),
        _ when type == typeof(Vector4) => new Vector4(Numbers(data, 4)),
        _ when type == typeof(Quaternion) => data is DataScalar yaw ? Quaternion.Euler(0f, yaw.Number, 0f) : Quaternion.Euler(new Vector3(Numbers(data, 3))),
        _ when type == typeof(Color) => Palette.Read(data),
        _ => null,
    };

    /// <summary>
    /// Nodes and actions need an origin and fault without one, while assets are loaded from the
    /// running game's content and do not.
    /// </summary>
    private static object? ConvertReference(DataNode data, Type type, Node? origin)
    {
        if (typeof(SceneObject).IsAssignableFrom(type))
        {
            return NodeReference.Resolve(data, type, origin ?? throw data.Fault("a node cannot be named here"));
        }

        if (type == typeof(BoundAction))
        {
            return BoundAction.Read(data, origin ?? throw data.Fault("an action cannot be named here"));
        }

        return Importers.AssetTypeOf(type) is { } assetType ? Catalogue.Content.Load(data, assetType) : null;
    }

    private static object? ConvertCollection(DataNode data, Type type, Node? origin)
    {
        // An enumerable type with its own reader is left to ConvertObject, which calls that
        // reader.
        if (!typeof(IEnumerable).IsAssignableFrom(type) || OwnReader(type) is not null)
        {
            return null;
        }

        // Two type arguments are taken to mean a dictionary. A member declared as an interface
        // gets a Dictionary.
        if (type.GenericTypeArguments is [var keyType, var valueType])
        {
            var map = (IDictionary)Activator.CreateInstance(type.IsInterface ? typeof(Dictionary<,>).MakeGenericType(keyType, valueType) : type)!;
            foreach (var (key, value) in data.Map.Entries)
            {
                // The key is wrapped as a scalar with its value's file and line, so it can be
                // converted like other data and a fault in it still has a position.
                map[Convert(new DataScalar(key, value.File, value.Line), keyType, origin)!] = Convert(value, valueType, origin);
            }

            return map;
        }

        var itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        // A wildcard item may yield several results; null from ResolveWildcard means an ordinary
        // item, which is converted to one.
        var items = data.Items
            .SelectMany(item => NodeReference.ResolveWildcard(item, itemType, origin) ?? [Convert(item, itemType, origin)!])
            .ToArray();
        // The items are copied from an object array into one of the exact item type, which both an
        // array member and the List constructor require.
        var array = Array.CreateInstance(itemType, items.Length);
        Array.Copy(items, array, items.Length);
        return type.IsArray ? array : Activator.CreateInstance(typeof(List<>).MakeGenericType(itemType), [array]);
    }

    private static object ConvertObject(DataNode data, Type type, Node? origin)
    {
        if (OwnReader(type) is { } reader)
        {
            // Without this flag a ContentException from the reader would arrive wrapped, and the
            // catch in Fill would miss it.
            return reader.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [data], null)!;
        }

        // A private constructor will do, but it must take no parameters.
        var made = Activator.CreateInstance(type, nonPublic: true)!;
        Fill(made, data.Map, origin);
        return made;
    }

    private static MethodInfo? OwnReader(Type type)
    {
        if (!s_ownReaders.TryGetValue(type, out var reader))
        {
            s_ownReaders[type] = reader = type.GetMethod("FromContent", BindingFlags.Public | BindingFlags.Static, [typeof(DataNode)]);
        }

        return reader;
    }

    /// <summary>
    /// Dashes are dropped and case is ignored, so "top-left" matches TopLeft. Several items are
    /// joined with commas, which TryParse reads as combined flags.
    /// </summary>
    private static object ReadEnum(DataNode data, Type type) =>
        Enum.TryParse(type, string.Join(',', data.Items.Select(item => item.Text.Replace("-", ""))), ignoreCase: true, out var value)
            ? value
            : throw data.Fault($"'{data}' is not one of {string.Join(", ", Enum.GetNames(type))}");

    /// <summary>
    /// Bad text and numbers out of range become faults that carry the position in the content, such
    /// as 300 for a byte.
    /// </summary>
    private static object ReadPrimitive(DataNode data, Type type)
    {
        try
        {
            return System.Convert.ChangeType(data.Text, type, CultureInfo.InvariantCulture);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            throw data.Fault($"'{data}' is not a valid {type.Name}");
        }
    }

    /// <summary>
    /// A single 2 for a Vector3 gives 2, 2, 2. A list must have exactly the expected count.
    /// </summary>
    private static float[] Numbers(DataNode data, int count) => data switch
    {
        DataScalar single => [.. Enumerable.Repeat(single.Number, count)],
        DataList list when list.Values.Count == count => [.. list.Values.Select(value => value.Number)],
        _ => throw data.Fault($"expected {count} numbers, or one for all"),
    };
}

using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using System.Threading.Tasks;

namespace Quorvel.Framework.Saves;

/// <summary>
/// Records as JSON: every field and automatic property, public or not, under its exact name.
/// A member that the JSON lacks keeps the value its constructor gave it.
/// </summary>
public static class RecordJson
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly JsonSerializerOptions Options = new()
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { UseStoredFields } },
    };

    /// <summary>
    /// Learns the members of these record types, and of all that they hold, on a worker thread, so that the first read of a
    /// large record need not. The options are safe to share between threads.
    /// </summary>
    public static void Prepare(params Type[] records) => Task.Run(() =>
    {
        foreach (var record in records)
        {
            Options.GetTypeInfo(record);
        }
    });

    public static string Serialize(object? record) => JsonSerializer.Serialize(record, Options);

    public static T? Deserialize<T>(string json) => JsonSerializer.Deserialize<T>(json, Options);

    public static JsonNode? ToNode(object? record) => JsonSerializer.SerializeToNode(record, Options);

    public static byte[] ToUtf8Bytes(object? record) => JsonSerializer.SerializeToUtf8Bytes(record, Options);

    public static T? FromNode<T>(JsonNode? node) => node.Deserialize<T>(Options);

    private static void UseStoredFields(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object || Nullable.GetUnderlyingType(info.Type) != null)
        {
            return;
        }

        info.Properties.Clear();
        info.CreateObject = info.Type.GetConstructor(OwnMembers, Type.EmptyTypes) is { } constructor
            ? () => constructor.Invoke(null)
            : () => RuntimeHelpers.GetUninitializedObject(info.Type);

        for (var type = info.Type; type != null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(OwnMembers))
            {
                AddIfStored(info, field);
            }
        }
    }

    private static void AddIfStored(JsonTypeInfo info, FieldInfo field)
    {
        // The compiler calls the field behind an automatic property "<Name>k__BackingField".
        var name = field.Name.StartsWith('<') ? field.Name[1..field.Name.IndexOf('>')] : field.Name;
        var declared = (MemberInfo?)field.DeclaringType!.GetProperty(name, OwnMembers) ?? field;
        if (declared.IsDefined(typeof(NotStoredAttribute)) || field.FieldType.IsAssignableTo(typeof(Delegate)))
        {
            return;
        }

        var property = info.CreateJsonPropertyInfo(field.FieldType, name);
        property.Get = field.GetValue;
        property.Set = field.SetValue;
        info.Properties.Add(property);
    }
}

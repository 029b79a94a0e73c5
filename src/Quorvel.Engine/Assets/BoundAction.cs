/*
 * Parses a method call written in content and finds its target by searching up the node tree. The
 * constructor splits the text into type, method and argument; Resolve then looks for a component
 * with a fitting method. Read resolves once as a check and discards the result, and Invoke
 * resolves again, so the call follows the tree as it is at that time.
 */
using System.Reflection;

namespace Quorvel.Engine.Assets;

/// <summary>
/// A method call written in content: <c>OnBuyClick</c>, <c>OpenUI(ShopUI)</c> or <c>ShopUI.Close</c>.
/// It goes to the nearest component, on the node or above it, that has such a public method.
/// </summary>
public sealed class BoundAction
{
    private const string ValueMark = "*";

    private readonly DataNode _written;
    private readonly string? _typeName;
    private readonly string _method;
    private readonly string? _argument;

    private BoundAction(DataNode written, Node origin)
    {
        (_written, Origin) = (written, origin);
        // "OpenUI(ShopUI)" splits into "OpenUI" and "ShopUI". Empty brackets leave an empty second
        // part, which counts as no argument.
        var parts = written.Text.TrimEnd(')').Split('(', 2);
        (_typeName, _method) = parts[0].Split('.') is [var type, var method] ? (type, method) : (null, parts[0]);
        _argument = parts is [_, { Length: > 0 } argument] ? argument : null;
    }

    internal Node Origin { get; }

    /// <summary>The name of the method that is called.</summary>
    public string Method => _method;

    /// <summary>Makes the call. An argument written as <c>*</c> stands for <paramref name="value"/>, such as a slider's.</summary>
    public void Invoke(object? value = null)
    {
        var (target, method, arguments) = Resolve();
        // The first slot exists because Fits demands a parameter when an argument is written;
        // until here it holds Type.Missing.
        if (_argument is ValueMark)
        {
            arguments[0] = value;
        }

        method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }

    public override string ToString() => _written.Text;

    internal static BoundAction Read(DataNode written, Node origin)
    {
        var action = new BoundAction(written, origin);
        // Makes a wrong name fail while the content is read rather than at the first call.
        action.Resolve();
        return action;
    }

    /// <summary>
    /// Aims the same text at another node without checking it, so a method that is missing there
    /// shows only on Invoke.
    /// </summary>
    internal BoundAction For(Node origin) => new(_written, origin);

    private (Component Target, MethodInfo Method, object?[] Arguments) Resolve()
    {
        for (var node = Origin; node is not null; node = node.Parent)
        {
            foreach (var component in node.Components.Where(component => _typeName is null || component.GetType().Name == _typeName))
            {
                // Among fitting overloads, the one with the fewest parameters wins.
                if (component.GetType().GetMethods().Where(Fits).MinBy(method => method.GetParameters().Length) is { } method)
                {
                    return (component, method, [.. method.GetParameters().Select(ArgumentFor)]);
                }
            }
        }

        throw _written.Fault($"no component at or above {Origin.Path} has a public method for '{_written}'");
    }

    private bool Fits(MethodInfo method)
    {
        var given = _argument is null ? 0 : 1;
        // With one argument written, Buy(item, count = 1) fits but Buy() does not; parameters
        // beyond the argument must be optional.
        return method.Name == _method && method.GetParameters() is var parameters && parameters.Length >= given && parameters.Skip(given).All(parameter => parameter.IsOptional);
    }

    /// <summary>
    /// Type.Missing makes reflection fill in the default value of an optional parameter.
    /// </summary>
    private object? ArgumentFor(ParameterInfo parameter) => parameter.Position == 0 && _argument is not (null or ValueMark)
        ? Binder.Convert(new DataScalar(_argument, _written.File, _written.Line), parameter.ParameterType, Origin)
        : Type.Missing;
}

/*
 * Works through raw content in one recursive walk: scalars go to Expression, list items may
 * repeat, drop out or splice, and maps go through ExpandMap. A map with "use" leads to Reuse,
 * which expands the other asset's raw data the same way and lets DataMerge lay the map's own
 * entries over it. Names travel down in an immutable Scope, while _asset and _depth change during
 * the walk, so an instance can handle one expansion at a time.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Scope = System.Collections.Immutable.ImmutableDictionary<string, Quorvel.Engine.Assets.DataNode>;

namespace Quorvel.Engine.Assets;

/// <summary>Resolves reuse, parameters and repetition, leaving plain data. docs/content.md describes the keywords.</summary>
internal sealed partial class Expander(ContentSet content)
{
    private const int DeepestReuse = 24;
    private AssetSource _asset = null!;
    private int _depth;

    public DataNode Expand(AssetSource asset, DataNode raw)
    {
        _asset = asset;
        return Expand(raw, Scope.Empty);
    }

    /// <summary>
    /// Nested parentheses belong to the code, so "$(max(1, 2))" yields "max(1, 2)". After a bare
    /// name, a dot and a small letter continue the reference.
    /// </summary>
    [GeneratedRegex(@"\$(?:(?<code>[A-Za-z][A-Za-z0-9]*(?:\.[a-z][A-Za-z0-9]*)*)|\((?<code>(?:[^()]|(?<open>\()|(?<-open>\)))*)\))")]
    private static partial Regex Reference();

    private static DataNode Evaluate(string code, DataNode at, Scope scope) => new Expression(code, at, scope.GetValueOrDefault).Evaluate();

    private static DataNode ExpandScalar(DataScalar scalar, Scope scope)
    {
        var text = scalar.Value;
        if (text.Length > 1 && text[0] == '=')
        {
            return Evaluate(text[1..], scalar, scope);
        }

        if (!text.Contains('$'))
        {
            return scalar;
        }

        // A reference that fills the whole text keeps the kind of its value, so "$items" can give
        // a list; inside longer text the value is put in as text and must be single.
        return Reference().Match(text) is var whole && whole.Length == text.Length
            ? Evaluate(whole.Groups["code"].Value, scalar, scope)
            : new DataScalar(Reference().Replace(text, match => Evaluate(match.Groups["code"].Value, scalar, scope).Text), scalar.File, scalar.Line);
    }

    /// <summary>
    /// The condition sees loop names but not the map's own "params", which ExpandMap adds later.
    /// </summary>
    private static bool IsWanted(DataNode node, Scope scope) =>
        node is not DataMap map || map["if"] is not { } condition || Expression.IsTrue(Evaluate(condition.Text.TrimStart('='), condition, scope));

    private static IEnumerable<DataNode> Counting(int first, int count, DataNode at) =>
        Enumerable.Range(first, Math.Max(count, 0)).Select(i => new DataScalar(i.ToString(CultureInfo.InvariantCulture), at.File, at.Line));

    /// <summary>
    /// Spreading into a new list runs the lazy loops at once, while _asset still names the asset
    /// they came from.
    /// </summary>
    private DataNode Expand(DataNode node, Scope scope) => node switch
    {
        DataScalar scalar => ExpandScalar(scalar, scope),
        DataList list => new DataList([.. list.Values.SelectMany(item => ExpandItem(item, scope))], list.File, list.Line),
        _ => ExpandMap(node.Map, scope, null),
    };

    private IEnumerable<DataNode> ExpandItem(DataNode item, Scope scope)
    {
        if (item is not DataMap map)
        {
            return [Expand(item, scope)];
        }

        return Repetitions(map["repeat"], scope)
            .Where(inner => IsWanted(map, inner))
            .Select(inner => ExpandMap(map, inner, null))
            .SelectMany(expanded => expanded["splice"]?.Items ?? [expanded]);
    }

    private IEnumerable<Scope> Repetitions(DataNode? repeat, Scope scope)
    {
        // One scope to start with gives an item without "repeat" a single pass. Later loops see
        // the names of earlier ones and turn fastest: x: 2 with y: 3 makes six scopes.
        IEnumerable<Scope> scopes = [scope];
        IEnumerable<KeyValuePair<string, DataNode>> loops = repeat is null ? [] : repeat is DataMap named ? named.Entries : [new("i", repeat)];
        foreach (var (name, values) in loops)
        {
            scopes = scopes.SelectMany(outer => LoopValues(values, outer).Select(value => outer.SetItem(name, value)));
        }

        return scopes;
    }

    private IEnumerable<DataNode> LoopValues(DataNode values, Scope scope)
    {
        if (values is DataScalar range && range.Value.Split("..") is [var from, var to])
        {
            var first = (int)Evaluate(from.TrimStart('='), range, scope).Number;
            // Both ends count: "2..4" makes 4 - 2 + 1 = 3 values, and "5..3" comes to -1, which
            // Counting treats as none.
            return Counting(first, (int)Evaluate(to, range, scope).Number - first + 1, range);
        }

        var expanded = Expand(values, scope);
        return expanded is DataScalar count ? Counting(0, (int)count.Number, count) : expanded.Items;
    }

    private DataMap ExpandMap(DataMap map, Scope scope, DataMap? arguments)
    {
        scope = WithParameters(map["params"]?.Map, arguments, scope);
        var own = new DataMap(map.File, map.Line);
        foreach (var (key, value) in map.Entries)
        {
            // "repeat" is read by ExpandItem alone, so it has no effect on a map outside a list.
            if (key is not ("params" or "use" or "with" or "repeat" or "if" or "partial") && IsWanted(value, scope))
            {
                own.Entries[key.Contains('$') ? ExpandScalar(new DataScalar(key, value.File, value.Line), scope).Text : key] = Expand(value, scope);
            }
        }

        return map["use"] is { } use ? Reuse(Expand(use, scope), map["with"] is { } with ? Expand(with, scope).Map : null, own) : own;
    }

    private Scope WithParameters(DataMap? parameters, DataMap? arguments, Scope scope)
    {
        arguments?.AllowOnly(parameters is null ? [] : [.. parameters.Entries.Keys]);
        foreach (var (name, fallback) in parameters?.Entries ?? [])
        {
            // A default may use parameters declared before it, since the scope grows in order.
            scope = scope.SetItem(name, arguments?[name] ?? Expand(fallback, scope));
        }

        return scope;
    }

    private DataMap Reuse(DataNode name, DataMap? arguments, DataMap changes)
    {
        var user = _asset;
        _asset = content.ResolveReuse(name, user);
        try
        {
            // Twenty-four nested reuses pass; the next one faults instead of recursing further.
            if (++_depth > DeepestReuse)
            {
                throw name.Fault($"'{name}' uses itself");
            }

            // The empty scope hides the user's names, so values reach the reused asset through
            // "with".
            return DataMerge.Apply(ExpandMap(_asset.RawData!.Map, Scope.Empty, arguments), changes, _asset.Name);
        }
        finally
        {
            _asset = user;
            _depth--;
        }
    }
}

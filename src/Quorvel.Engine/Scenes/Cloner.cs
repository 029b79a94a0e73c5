/*
 * Builds the copy in two passes. CopyTree first creates the nodes and bare components and records
 * each original with its twin; Copy then fills in the content members, by which time a reference
 * to any copied object can be resolved, even one later in the tree. CopyValue decides for each
 * value whether it is shared, redirected or copied in depth.
 */
using System.Collections;

namespace Quorvel.Engine.Scenes;

/// <summary>Copies a tree of nodes. References that point inside the tree are turned to their copies.</summary>
internal sealed class Cloner
{
    private readonly Dictionary<SceneObject, SceneObject> _copies = [];
    private readonly List<(Component Original, Component Copy)> _components = [];

    public static Node Copy(Node original)
    {
        var cloner = new Cloner();
        var copy = cloner.CopyTree(original, null);
        foreach (var (from, to) in cloner._components)
        {
            cloner.CopyMembers(from, to);
        }

        return copy;
    }

    private Node CopyTree(Node original, Node? parent)
    {
        var copy = Node.Dormant(original.Name, original.IsActiveSelf, parent);
        (copy.Layer, copy.Tag) = (original.Layer, original.Tag);
        (copy.LocalPosition, copy.LocalRotation, copy.LocalScale) = (original.LocalPosition, original.LocalRotation, original.LocalScale);
        _copies[original] = copy;
        foreach (var component in original.Components)
        {
            var twin = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            copy.Adopt(twin);
            _copies[component] = twin;
            _components.Add((component, twin));
        }

        // Doomed children get no entry in _copies, so a reference to one keeps pointing at the
        // original.
        foreach (var child in original.Children.Where(child => !child.IsDoomed))
        {
            CopyTree(child, copy);
        }

        return copy;
    }

    /// <summary>
    /// Members that ContentMember.Of does not list keep what the constructor gave them.
    /// </summary>
    private void CopyMembers(object from, object to)
    {
        foreach (var member in ContentMember.Of(from.GetType()))
        {
            member.Set(to, CopyValue(member.Get(from)));
        }
    }

    /// <summary>
    /// The order of the cases matters: arrays are also IList but cannot grow through Add, so they
    /// must be caught first. Scene objects outside the tree stay shared, as do values that match no
    /// copying case.
    /// </summary>
    private object? CopyValue(object? value) => value switch
    {
        null or string or ValueType or DataNode => value,
        SceneObject target => _copies.GetValueOrDefault(target, target),
        BoundAction action => action.For((Node)CopyValue(action.Origin)!),
        Array array => CopyArray(array),
        IList list => CopyList(list),
        IDictionary map => CopyMap(map),
        _ when Importers.AssetTypeOf(value.GetType()) is null && ContentMember.HasMarkedMembers(value.GetType()) => CopyObject(value),
        _ => value,
    };

    private Array CopyArray(Array array)
    {
        // Clone keeps the element type and length; the loop then replaces the shared elements.
        var copy = (Array)array.Clone();
        for (var i = 0; i < copy.Length; i++)
        {
            copy.SetValue(CopyValue(array.GetValue(i)), i);
        }

        return copy;
    }

    private IList CopyList(IList list)
    {
        // A read-only list would refuse Add, so both sides share it.
        if (list.IsReadOnly)
        {
            return list;
        }

        var copy = (IList)Activator.CreateInstance(list.GetType())!;
        foreach (var item in list)
        {
            copy.Add(CopyValue(item));
        }

        return copy;
    }

    private IDictionary CopyMap(IDictionary map)
    {
        var copy = (IDictionary)Activator.CreateInstance(map.GetType())!;
        foreach (DictionaryEntry entry in map)
        {
            // Only values are copied; keys are shared with the original map.
            copy[entry.Key] = CopyValue(entry.Value);
        }

        return copy;
    }

    private object CopyObject(object value)
    {
        // Not recorded in _copies, so an object held by two members becomes two copies.
        var copy = Activator.CreateInstance(value.GetType(), nonPublic: true)!;
        CopyMembers(value, copy);
        return copy;
    }
}

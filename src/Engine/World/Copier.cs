/*
 * Builds a copy in three passes, started by Node.Copy. The first clones the nodes and components
 * and notes each clone in its source's Twin; the second walks the copy and swaps references to
 * whatever has a Twin; the third clears the Twins. Cloning must be complete before relinking,
 * because a field may point to a node that comes later in the tree. Reflection finds the fields to
 * look at, once per type.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Fairground.Engine;

/// <summary>
/// Copies a tree field by field. Nodes, components and methods of components inside the tree are replaced by
/// their copies, in fields, arrays, collections, tuples and other structs. Any other object is shared, and so is what
/// a lambda has captured besides <c>this</c>.
/// </summary>
internal static class Copier
{
    const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Type[] OtherCollections =
    [
        typeof(HashSet<>),
        typeof(Dictionary<,>),
        typeof(Queue<>),
        typeof(Stack<>),
    ];
    static readonly ConcurrentDictionary<Type, FieldInfo[]> LinksByType = new();

    public static Node Copy(Node source)
    {
        var copy = CloneTree(source);
        // CloneBare marks its nodes as placed. Clearing that on the root alone hides the whole
        // copy, since a node shows only under a shown parent, until Node.Copy passes it to
        // World.Place.
        copy.IsPlaced = false;
        RelinkTree(copy);
        ForgetTwins(source);
        return copy;
    }

    static Node CloneTree(Node source)
    {
        var twin = source.Twin = source.CloneBare();
        var components = source.Components.IsEmpty ? [] : new Component[source.Components.Length];
        for (var i = 0; i < components.Length; i++)
            components[i] = source.Components[i].Twin = source.Components[i].Clone();
        twin.Carry(components, from: 0);
        // Children removed earlier in this tick are still listed, and a live source leaves them
        // out: with A kept and B removed, the copy holds only A, and a field that names B still
        // names the source's B. A source that is itself gone is copied with all its children.
        for (var i = 0; i < source.Children.Count; i++)
            if (source.IsGone || !source.Children[i].IsGone)
                CloneTree(source.Children[i]).Link(twin);
        return twin;
    }

    static void RelinkTree(Node copy)
    {
        foreach (var component in copy.Components)
            WithRelinkedFields(component);
        for (var i = 0; i < copy.Children.Count; i++)
            RelinkTree(copy.Children[i]);
    }

    /// <summary>
    /// A Twin left behind would make a later copy of another tree, with a field pointing here,
    /// refer to this older copy.
    /// </summary>
    static void ForgetTwins(Node source)
    {
        source.Twin = null;
        foreach (var component in source.Components)
            component.Twin = null;
        for (var i = 0; i < source.Children.Count; i++)
            ForgetTwins(source.Children[i]);
    }

    /// <summary>
    /// A delegate with several methods is split before its Target is read, because Target gives
    /// only the last one's.
    /// </summary>
    static object? Relinked(object? value) =>
        value switch
        {
            null => null,
            Node node => node.Twin ?? node,
            Component component => component.Twin ?? component,
            Array array => WithRelinkedItems((IList)array.Clone(), array.GetType().GetElementType()!),
            Delegate { HasSingleTarget: false } several => Delegate.Combine([
                .. several.GetInvocationList().Select(Relinked).Cast<Delegate>(),
            ]),
            Delegate method when Relinked(method.Target) is var target && target != method.Target =>
                method.Method.CreateDelegate(method.GetType(), target),
            IList list when Is(list.GetType(), typeof(List<>)) => WithRelinkedItems(
                (IList)Activator.CreateInstance(list.GetType(), [list])!,
                list.GetType().GenericTypeArguments[0]
            ),
            IList list when IsCollectionExpression(list.GetType()) => Relinked(AsArray(list)),
            IEnumerable other when IsOtherCollection(other.GetType()) => Refilled(other),
            ValueType => WithRelinkedFields(RuntimeHelpers.GetObjectValue(value)),
            _ => value,
        };

    /// <summary>
    /// Changes the holder in place, so a struct must arrive in a box of its own, which Relinked
    /// makes with GetObjectValue.
    /// </summary>
    static object WithRelinkedFields(object holder)
    {
        foreach (var field in LinksOf(holder.GetType()))
        {
            var value = field.GetValue(holder);
            var relinked = Relinked(value);
            if (!ReferenceEquals(value, relinked))
                field.SetValue(holder, relinked);
        }
        return holder;
    }

    /// <summary>
    /// Writes into the list it is given, so callers pass a fresh copy. An array of several
    /// dimensions keeps its items, as IList cannot reach them by one index.
    /// </summary>
    static IList WithRelinkedItems(IList items, Type itemType)
    {
        if (CanLink(itemType) && items is not Array { Rank: > 1 })
            for (var i = 0; i < items.Count; i++)
                items[i] = Relinked(items[i]);
        return items;
    }

    // What the compiler makes of [a, b] for a read-only list.
    static bool IsCollectionExpression(Type type) =>
        type.IsGenericType && type.IsDefined(typeof(CompilerGeneratedAttribute));

    /// <summary>
    /// The array needs the real item type, a KeyValuePair for a dictionary, so that Refilled can
    /// find the constructor that takes such a sequence.
    /// </summary>
    static Array AsArray(IEnumerable collection)
    {
        var itemType = collection.GetType().GetInterface(typeof(IEnumerable<>).Name)!.GenericTypeArguments[0];
        object?[] items = [.. collection];
        var array = Array.CreateInstance(itemType, items.Length);
        items.CopyTo(array, 0);
        return array;
    }

    /// <summary>
    /// A stack filled with 1, 2, 3 lists 3, 2, 1; reversed, the items go in as 1, 2, 3 and 3 is on
    /// top again.
    /// </summary>
    static object Refilled(IEnumerable collection)
    {
        var items = (Array)Relinked(AsArray(collection))!;
        // A stack lists its items from the top, but is filled from the bottom.
        if (Is(collection.GetType(), typeof(Stack<>)))
            Array.Reverse(items);
        return Activator.CreateInstance(collection.GetType(), [items])!;
    }

    static FieldInfo[] LinksOf(Type type) => LinksByType.GetOrAdd(type, FindLinks);

    /// <summary>
    /// Primitives end the search, because the field inside an int is itself an int. Classes are
    /// searched one level at a time, since reflection does not list a base class's private fields.
    /// In a struct only what IsLink accepts counts, so a list held there stays shared.
    /// </summary>
    static FieldInfo[] FindLinks(Type type) =>
        type.IsPrimitive || type == typeof(Component) || type == typeof(Behaviour) ? []
        : type.IsValueType ? [.. type.GetFields(OwnFields).Where(field => IsLink(field.FieldType))]
        : [.. type.GetFields(OwnFields).Where(field => CanLink(field.FieldType)), .. FindLinks(type.BaseType!)];

    /// <summary>A node, a component, or a struct that holds one.</summary>
    static bool IsLink(Type type) =>
        type == typeof(Node)
        || type.IsAssignableTo(typeof(Component))
        || (type.IsValueType && LinksOf(type).Length > 0);

    /// <summary>
    /// An interface passes whatever it is, because only the value in the field shows whether there
    /// is something to replace.
    /// </summary>
    static bool CanLink(Type type) =>
        IsLink(type)
        || type.IsAssignableTo(typeof(Delegate))
        || type.IsArray
        || type.IsInterface
        || Is(type, typeof(List<>))
        || IsOtherCollection(type);

    static bool IsOtherCollection(Type type) =>
        type.IsGenericType && OtherCollections.Contains(type.GetGenericTypeDefinition());

    static bool Is(Type type, Type generic) => type.IsGenericType && type.GetGenericTypeDefinition() == generic;
}

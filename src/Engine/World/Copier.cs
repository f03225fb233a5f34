using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Fairground.Engine;

/// <summary>
/// Copies a tree field by field. Nodes, components and methods of components inside the tree are replaced by
/// their copies, in fields, arrays and lists; other collections are copied as they are; any other object is shared.
/// </summary>
internal static class Copier
{
    const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Type[] OtherCollections = [typeof(HashSet<>), typeof(Dictionary<,>), typeof(Queue<>)];
    static readonly ConcurrentDictionary<Type, FieldInfo[]> LinksByType = new();

    public static Node Copy(Node source)
    {
        var copy = CloneTree(source);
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
        for (var i = 0; i < source.Children.Count; i++)
            if (source.IsGone || !source.Children[i].IsGone)
                CloneTree(source.Children[i]).Link(twin);
        return twin;
    }

    static void RelinkTree(Node copy)
    {
        foreach (var component in copy.Components)
        foreach (var field in LinksByType.GetOrAdd(component.GetType(), FindLinks))
        {
            var value = field.GetValue(component);
            var relinked = Relinked(value);
            if (!ReferenceEquals(value, relinked))
                field.SetValue(component, relinked);
        }
        for (var i = 0; i < copy.Children.Count; i++)
            RelinkTree(copy.Children[i]);
    }

    static void ForgetTwins(Node source)
    {
        source.Twin = null;
        foreach (var component in source.Components)
            component.Twin = null;
        for (var i = 0; i < source.Children.Count; i++)
            ForgetTwins(source.Children[i]);
    }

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
                (IList)Duplicate(list),
                list.GetType().GenericTypeArguments[0]
            ),
            IList list when IsCollectionExpression(list.GetType()) => Relinked(AsArray(list)),
            IEnumerable other when IsOtherCollection(other.GetType()) => Duplicate(other),
            _ => value,
        };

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

    static Array AsArray(IList list)
    {
        var array = Array.CreateInstance(list.GetType().GenericTypeArguments[0], list.Count);
        list.CopyTo(array, 0);
        return array;
    }

    static object Duplicate(IEnumerable collection) => Activator.CreateInstance(collection.GetType(), [collection])!;

    static FieldInfo[] FindLinks(Type type) =>
        type == typeof(Component) || type == typeof(Behaviour)
            ? []
            : [.. type.GetFields(OwnFields).Where(field => CanLink(field.FieldType)), .. FindLinks(type.BaseType!)];

    static bool CanLink(Type type) =>
        type == typeof(Node)
        || type.IsAssignableTo(typeof(Component))
        || type.IsAssignableTo(typeof(Delegate))
        || type.IsArray
        || type.IsInterface
        || Is(type, typeof(List<>))
        || IsOtherCollection(type);

    static bool IsOtherCollection(Type type) =>
        type.IsGenericType && OtherCollections.Contains(type.GetGenericTypeDefinition());

    static bool Is(Type type, Type generic) => type.IsGenericType && type.GetGenericTypeDefinition() == generic;
}

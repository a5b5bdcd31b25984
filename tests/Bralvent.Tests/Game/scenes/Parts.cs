using System.Collections;
using System.Reflection;

namespace Bralvent.Tests;

/// <summary>Finds the parts that a template failed to hand over to its components.</summary>
/// <remarks>
/// A part is a field, or an init-only property, that a component declares as a scene object, a transform or a component,
/// or as an array or list of them, and that is not nullable: the component counts on its template to set it. What a
/// component finds or is given after it is built it keeps in a property with a setter. Trees that a component holds as
/// templates of its own are searched too.
/// </remarks>
public static class Parts
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Each part left null, as "Component.part at path".</summary>
    public static List<string> Missing(SceneObject root)
    {
        var nullability = new NullabilityInfoContext();
        HashSet<SceneObject> seen = new(ReferenceEqualityComparer.Instance);
        List<string> missing = [];
        Queue<SceneObject> trees = new([root]);
        while (trees.TryDequeue(out var tree))
        {
            foreach (var owner in Within(tree).Where(seen.Add))
            {
                foreach (var component in owner.Components)
                {
                    foreach (var (field, itemsRequired) in PartsOf(component.GetType(), nullability))
                    {
                        string part = $"{component.GetType().Name}.{NameOf(field)}";
                        foreach (var (name, value) in Values(part, field.GetValue(component), itemsRequired))
                        {
                            if (value is null)
                                missing.Add($"{name} at {PathOf(owner)}");
                            else
                                trees.Enqueue(OwnerOf(value));
                        }
                    }
                }
            }
        }
        return missing;
    }

    /// <summary>The part itself, or each of a list of parts.</summary>
    private static IEnumerable<(string Name, object? Value)> Values(string part, object? value, bool itemsRequired) => value is IList list
        ? list.Cast<object?>().Select((item, index) => ($"{part}[{index}]", item)).Where(item => itemsRequired || item.Item2 is not null)
        : [(part, value)];

    /// <summary>The parts that the type declares, and for a list of parts whether each of its items must be there.</summary>
    private static IEnumerable<(FieldInfo Field, bool ItemsRequired)> PartsOf(Type type, NullabilityInfoContext nullability)
    {
        for (var declaring = type; declaring is not null && declaring != typeof(Component); declaring = declaring.BaseType)
        {
            foreach (var field in declaring.GetFields(Declared))
            {
                if (!IsSceneType(field.FieldType) || !IsHandedOver(field))
                    continue;
                var info = nullability.Create(field);
                if (info.WriteState == NullabilityState.NotNull)
                    yield return (field,
                        (info.ElementType ?? info.GenericTypeArguments.FirstOrDefault())?.ReadState != NullabilityState.Nullable);
            }
        }
    }

    // A readonly field is working state, which a copy starts afresh; the field behind an init-only property is readonly too,
    // and behind a property with a setter it is not.
    private static bool IsHandedOver(FieldInfo field) => field.Name.StartsWith('<') ? field.IsInitOnly : !field.IsInitOnly;

    private static bool IsSceneType(Type type) => type.IsArray ? IsSceneType(type.GetElementType()!)
        : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? IsSceneType(type.GetGenericArguments()[0])
        : typeof(Component).IsAssignableFrom(type) || typeof(SceneObject).IsAssignableFrom(type)
            || typeof(Transform).IsAssignableFrom(type);

    private static SceneObject OwnerOf(object part) => part switch
    {
        Component component => component.Owner,
        Transform transform => transform.Owner,
        _ => (SceneObject)part,
    };

    private static IEnumerable<SceneObject> Within(SceneObject root) =>
        [root, .. root.Transform.Children.SelectMany(child => Within(child.Owner))];

    private static string NameOf(FieldInfo field) => field.Name.StartsWith('<') ? field.Name[1..field.Name.IndexOf('>')] : field.Name;

    private static string PathOf(SceneObject owner) =>
        owner.Transform.Parent is { } parent ? $"{PathOf(parent.Owner)}/{owner.Name}" : owner.Name;
}

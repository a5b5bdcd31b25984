using System.Reflection;

namespace Bralvent.Tests;

/// <summary>Finds the parts that a template failed to hand over to its components.</summary>
/// <remarks>
/// A part is a field, or an init-only property, that a component declares as a scene object, a transform or a component
/// and that is not nullable: the component counts on its template to set it. What a component finds or is given after it
/// is built it keeps in a property with a setter. Trees that a component holds as templates of its own are searched too.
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
                    foreach (var field in PartsOf(component.GetType(), nullability))
                    {
                        if (field.GetValue(component) is { } value)
                            trees.Enqueue(OwnerOf(value));
                        else
                            missing.Add($"{component.GetType().Name}.{NameOf(field)} at {PathOf(owner)}");
                    }
                }
            }
        }
        return missing;
    }

    private static IEnumerable<FieldInfo> PartsOf(Type type, NullabilityInfoContext nullability)
    {
        for (var declaring = type; declaring is not null && declaring != typeof(Component); declaring = declaring.BaseType)
        {
            foreach (var field in declaring.GetFields(Declared))
            {
                if (IsSceneType(field.FieldType) && IsHandedOver(field) && nullability.Create(field).WriteState == NullabilityState.NotNull)
                    yield return field;
            }
        }
    }

    // The field behind an init-only property is readonly; behind a property with a setter it is not.
    private static bool IsHandedOver(FieldInfo field) => !field.Name.StartsWith('<') || field.IsInitOnly;

    private static bool IsSceneType(Type type) =>
        typeof(Component).IsAssignableFrom(type) || typeof(SceneObject).IsAssignableFrom(type) || typeof(Transform).IsAssignableFrom(type);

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

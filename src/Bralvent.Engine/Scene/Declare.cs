namespace Bralvent.Engine;

/// <summary>The words that templates are written in. Each returns its object, so a tree is one expression.</summary>
public static class Declare
{
    /// <summary>Sets the local position from its coordinates, of which those not given are 0.</summary>
    public static SceneObject At(this SceneObject target, float x = 0, float y = 0, float z = 0) => target.At(new Vector3(x, y, z));

    /// <summary>Sets the local position; of a UI object, the position relative to its anchors.</summary>
    public static SceneObject At(this SceneObject target, Vector3 position)
    {
        if (target.Transform is UIRect rect)
            rect.AnchoredPosition = position.XY();
        else
            target.Transform.LocalPosition = position;
        return target;
    }

    public static SceneObject Turned(this SceneObject target, float x = 0, float y = 0, float z = 0)
    {
        target.Transform.LocalRotation = Maths.Euler(x, y, z);
        return target;
    }

    public static SceneObject Scaled(this SceneObject target, float scale) => target.Scaled(scale, scale, scale);

    public static SceneObject Scaled(this SceneObject target, float x, float y, float z = 1)
    {
        target.Transform.LocalScale = new Vector3(x, y, z);
        return target;
    }

    public static SceneObject Named(this SceneObject target, string name)
    {
        target.Name = name;
        return target;
    }

    public static SceneObject Inactive(this SceneObject target)
    {
        target.SetActive(false);
        return target;
    }

    /// <summary>Hands out one of the object's components, to wire it into another.</summary>
    public static SceneObject Out<T>(this SceneObject target, out T component) where T : class
    {
        component = target as T ?? target.Transform as T ?? target.Require<T>();
        return target;
    }

    /// <summary>Adjusts one of the object's components.</summary>
    public static SceneObject Set<T>(this SceneObject target, Action<T> adjust) where T : class
    {
        adjust(target.Require<T>());
        return target;
    }

    /// <summary>A live copy of the component's whole object; returns the copy's matching component.</summary>
    public static T Copy<T>(this T template, Transform? parent = null) where T : Component => template.Owner.Copy(parent).Require<T>();

    public static T Copy<T>(this T template, Vector3 position, Quaternion rotation, Transform? parent = null) where T : Component =>
        template.Owner.Copy(position, rotation, parent).Require<T>();
}

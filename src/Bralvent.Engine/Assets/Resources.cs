namespace Bralvent.Engine;

/// <summary>Loads by path: a template as <see cref="SceneObject"/>, a ".json" file as string, a ".svg" file as
/// <see cref="Sprite"/>.</summary>
public static class Resources
{
    public static ResourceStore Store => Runtime.Current.Resources;

    public static T? Load<T>(string path) where T : class => Store.Load(path) as T;

    /// <summary>An asset that the game cannot do without.</summary>
    public static T Require<T>(string path) where T : class => Load<T>(path) ?? throw new ContentException($"{path} is missing or broken.");

    public static LoadRequest LoadInBackground(string path) => new(path);
}

/*
 * Registers a set of materials and line colours in the shared material and colour tables, under
 * keys made of a prefix and a colour index, and looks them up by that index. InitAllYarnMaterial
 * fills the tables; CleanAllYarnMat empties them with the count kept in between. Cleaning must
 * come before the next registration, because each set uses the same keys.
 */
using System.Diagnostics.CodeAnalysis;

namespace Bralvent.Core;

/// <summary>The current level's materials and line colours, by colour index.</summary>
public sealed class GameConfig
{
    public const string MAT_BOX = "MAT_BOX_";
    public const string MAT_COIL = "MAT_COIL_";
    public const string MAT_COLOR = "MAT_COLOR_";
    public const string COLOR_KEY = "COLOR_KEY_";

    public static GameConfig Instance => Singleton.Of<GameConfig>();

    public int count { get; private set; }

    public void InitAllYarnMaterial(MaterialsGroup group)
    {
        // Cleaning uses this one count for all four kinds of key, so the arrays must be equally
        // long: a longer one would leave entries behind.
        count = group.boxMats.Length;
        Register(MAT_BOX, group.boxMats, Global.material.Add);
        Register(MAT_COIL, group.coilMats, Global.material.Add);
        Register(MAT_COLOR, group.yarnMats, Global.material.Add);
        Register(COLOR_KEY, group.linerColors, Global.color.Add);
    }

    public void CleanAllYarnMat()
    {
        for (int i = 0; i < count; i++)
        {
            Global.material.Remove(MAT_BOX + i);
            Global.material.Remove(MAT_COIL + i);
            Global.material.Remove(MAT_COLOR + i);
            Global.color.Remove(COLOR_KEY + i);
        }
        // A repeated clean then removes nothing and logs no missing keys.
        count = 0;
    }

    public bool TryGetBoxMaterial(int colorType, [NotNullWhen(true)] out Material? material) =>
        Global.material.TryGetMaterial(MAT_BOX + colorType, out material);

    public bool TryGetCoilMaterial(int colorType, [NotNullWhen(true)] out Material? material) =>
        Global.material.TryGetMaterial(MAT_COIL + colorType, out material);

    public bool TryGetYarnMaterial(int colorType, [NotNullWhen(true)] out Material? material) =>
        Global.material.TryGetMaterial(MAT_COLOR + colorType, out material);

    public bool TryGetLinerColor(int colorType, out Color color) => Global.color.TryGetColor(COLOR_KEY + colorType, out color);

    private static void Register<T>(string prefix, T[] values, Action<string, T> add)
    {
        // Index 2 under MAT_BOX becomes the key "MAT_BOX_2", the form that the lookups rebuild.
        for (int i = 0; i < values.Length; i++)
            add(prefix + i, values[i]);
    }

    public readonly record struct MaterialsGroup(Material[] boxMats, Material[] coilMats, Material[] yarnMats, Color[] linerColors);
}

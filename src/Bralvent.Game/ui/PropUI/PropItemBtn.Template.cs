/*
 * Builds a booster button that starts hidden, with a plus and a count badge in the same corner;
 * PropItemBtn.UpdatePropMsg shows only one of them at a time.
 */
namespace Bralvent.UI;

public sealed partial class PropItemBtn
{
    public static SceneObject Build(PropData.PropType kind, string icon)
    {
        var count = Theme.LabelledBadge("AddNum2", "Num", "");
        return Theme.IconButton($"{kind}Btn", icon, Tone.Go, size: 180)
            .Inactive()
            .With(
                Theme.Badge("AddNum", "Plus", "+").Anchored(Anchor.TopRight, x: -14, y: -10).Out(out SceneObject plus),
                count.Root.Anchored(Anchor.TopRight, x: -14, y: -10))
            .With(new PropItemBtn { propType = kind, propAdd = plus, numBadge = count.Root, numText = count.Label });
    }
}

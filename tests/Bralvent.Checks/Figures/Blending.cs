namespace Bralvent.Checks;

/// <summary>Finds the fixed layers of a level that peel to the colour of a part they touch, so that the two read as one lump
/// and the peel seems to have changed nothing there.</summary>
/// <remarks>
/// <para>A figure is looked at as it is taken apart stage by stage: every part of it peeled once, twice, and so on, a part
/// with fewer layers staying at its last. A layer is looked at in the stage that brings it on top, against whatever then
/// stands beside it: the parts peeled as far, and the pieces that never peel. Against a neighbour peeled less far or further
/// it is not held, or each layer would have to differ from three of every neighbour's, which takes more yarns than most
/// levels have.</para>
/// <para>Two parts of one colour whole are one stretch of wool, as a fox's head and body are, and peeling both to another
/// colour keeps the figure as it was knitted; so only parts that the figure tells apart whole must stay apart. Pieces left to
/// the difficulty director are dyed as the level goes, from what the game needs rather than from what lies beside them, and are
/// not looked at on either side.</para>
/// </remarks>
public static class Blending
{
    public static List<Stranding> Find(Figure figure)
    {
        var tree = new FigureTree(figure);
        var contact = new Contact();
        List<Stranding> found = [];
        foreach (var (stage, taken) in Stages(tree).Index())
        {
            var showing = tree.Showing(taken).Where(piece => piece.HasColor).ToList();
            foreach (var peel in showing.Where(piece => Depth(piece) == stage + 1))
            {
                var alike = showing.Where(other => other != peel && Alike(peel, other)
                    && !Alike(FigureTree.RootOf(peel), FigureTree.RootOf(other)) && contact.Touches(peel, other)).ToList();
                if (alike.Count > 0)
                {
                    string them = FigureTree.Words(alike.Select(other => other.Name));
                    found.Add(new Stranding(peel.Name, $"peels to the colour of {them}, which it touches once {tree.Once(taken)}")
                    {
                        Taken = [.. taken.Select(cover => cover.Name)],
                    });
                }
            }
        }
        return found;
    }

    /// <summary>The pieces taken at each stage of peeling: those that cover something and are covered fewer times than the
    /// stage's number.</summary>
    private static IEnumerable<HashSet<FigurePiece>> Stages(FigureTree tree)
    {
        var covering = tree.Pieces.Where(piece => !tree.IsInnermost(piece)).ToList();
        int deepest = covering.Select(Depth).DefaultIfEmpty(-1).Max();
        for (int stage = 1; stage <= deepest + 1; stage++)
            yield return FigureTree.Closure(covering.Where(piece => Depth(piece) < stage));
    }

    private static int Depth(FigurePiece piece) => piece.Cover is null ? 0 : Depth(piece.Cover) + 1;

    private static bool Alike(FigurePiece a, FigurePiece b) => a.Renderer.SharedMaterial.Name == b.Renderer.SharedMaterial.Name;
}

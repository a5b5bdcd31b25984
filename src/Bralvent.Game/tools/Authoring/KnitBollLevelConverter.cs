namespace Bralvent.Tools;

/// <summary>Turns a nested model into what a level expects: every piece directly under "Root", named after its place and sorted.</summary>
public sealed class KnitBollLevelConverter : Component
{
    public const string RootName = "Root";

    /// <summary>The child in which a nested piece keeps its decorations.</summary>
    public const string DecorationsName = "zhuangshi";

    private const char Separator = '_';
    private const int LongestChain = 5;
    private const float SettleSeconds = 0.5f;
    private const float SecondsPerPiece = 0.1f;

    public string prex = "item";

    public Transform? root => Owner.Find(RootName)?.Transform;

    public List<BaseKnitBoll> baseKnitBolls => Owner.GetAllInChildren<BaseKnitBoll>();

    public static Transform CreateTran(Transform parent, string name) => new SceneObject(name).Spawn(parent).Transform;

    /// <summary>The piece and the pieces above it, the outermost on top.</summary>
    public static Stack<Transform> GetParentStack(BaseKnitBoll piece)
    {
        Stack<Transform> stack = [];
        var step = piece.Transform;
        for (int examined = 0; examined < LongestChain && step is { Owner.Name: not RootName }; examined++, step = step.Parent)
        {
            if (step.Owner.Get<BaseKnitBoll>() is not null)
                stack.Push(step);
        }
        return stack;
    }

    public static string CreateNewName(Stack<Transform> stack, string prex, char splice) =>
        prex + string.Concat(stack.Select(piece => $"{splice}{piece.SiblingIndex + 1}"));

    /// <summary>Orders by the numbers after the prefix, a cover before what it covers.</summary>
    /// <exception cref="ContentException">A name has a part that is no number.</exception>
    public static int CompareTransformsByName(Transform a, Transform b) => NumbersOf(a).SequenceCompareTo(NumbersOf(b));

    public void UpdatePendantToChild()
    {
        Log.Info("正在迁移装饰");
        foreach (var holder in DecorationHolders())
        {
            foreach (var decoration in holder.Children.ToList())
                decoration.SetParent(holder.Parent);
            holder.Owner.DestroyNow();
        }
        Log.Info("迁移装饰完成");
    }

    /// <summary>Puts the decorations last, so that they do not shift the numbers of the pieces beside them.</summary>
    public void UpdateAllSiblingIndex() => DecorationHolders().ForEach(holder => holder.MoveToFront());

    public void MoveAllBaseKnitBallToRoot()
    {
        var flat = root ?? CreateTran(Transform, RootName);
        foreach (var piece in baseKnitBolls)
        {
            piece.Transform.SetParent(flat);
            piece.Transform.MoveToFront();
        }
    }

    public void RenameAllBaseKnitBoll()
    {
        foreach (var (piece, chain) in baseKnitBolls.ConvertAll(piece => (piece, GetParentStack(piece))))
            piece.Owner.Name = CreateNewName(chain, prex, Separator);
    }

    /// <exception cref="ContentException">A name has a part that is no number; nothing has moved then.</exception>
    public void SortByName()
    {
        if (root is not { } flat)
        {
            Log.Error("不存在Root");
            return;
        }
        // Sorting would wrap the fault in an exception of its own.
        foreach (var child in flat.Children)
            NumbersOf(child);
        foreach (var child in flat.Children.Order(Comparer<Transform>.Create(CompareTransformsByName)).ToList())
            child.MoveToFront();
    }

    /// <summary>Stores the surface path of every piece, showing one at a time.</summary>
    public async Task GeneratePath()
    {
        var pieces = baseKnitBolls;
        foreach (var piece in pieces)
        {
            piece.Owner.GetOrAdd<MeshCollider>();
            piece.SetActive(false);
        }
        await Wait.Seconds(SettleSeconds);
        foreach (var piece in pieces)
        {
            piece.SetActive(true);
            piece.GeneratePath();
            await Wait.Seconds(SecondsPerPiece);
            piece.SetActive(false);
        }
        await Wait.Seconds(SettleSeconds);
        pieces.ForEach(piece => piece.SetActive(true));
    }

    private static int[] NumbersOf(Transform piece) => Array.ConvertAll(piece.Owner.Name.Split(Separator)[1..], part =>
        int.TryParse(part, out int number) ? number : throw new ContentException($"{piece}.name: \"{part}\" is no number; rename first."));

    private List<Transform> DecorationHolders() =>
        [.. baseKnitBolls.Select(piece => piece.Owner.Find(DecorationsName)?.Transform).OfType<Transform>()];
}

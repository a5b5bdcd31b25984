namespace Bralvent.Checks;

/// <summary>Finds pieces on the screen as a player does: by looking, and by turning the figure when they are out of view.</summary>
public sealed class Hand(GameHarness game)
{
    private const int SamplesPerPiece = 24;
    private const int MostTurns = 30;
    private const float SettleSeconds = 0.6f;

    /// <summary>How far a drag has to go to turn the figure by a degree.</summary>
    private const float UnitsPerDegree = 3.3f;

    /// <summary>A point at which a tap lands on the piece; null when none is in view.</summary>
    public static Vector2? PointOn(BaseKnitBoll piece)
    {
        var camera = Camera.Main;
        var vertices = piece.Owner.Require<MeshRenderer>().Mesh!.Vertices;
        for (int i = 0; i < SamplesPerPiece; i++)
        {
            // Shifted with time, so that a sliver that these samples miss is found by later ones.
            var vertex = vertices[(int)((i * vertices.Length / SamplesPerPiece + Time.Frame * 7) % vertices.Length)];
            var point = camera.WorldToScreen(piece.Transform.ToWorldPoint(vertex.Position - vertex.Normal * 0.05f)).XY();
            if (Physics.Raycast(camera.ScreenPointToRay(point), out var hit) && hit.Owner == piece.Owner
                && Canvas.HitTest(point)?.Owner.Get<TouchLayer>() is not null)
                return point;
        }
        return null;
    }

    /// <summary>Taps the first of the pieces that is in view; null when none is.</summary>
    public BaseKnitBoll? TakeInView(IEnumerable<BaseKnitBoll> pieces)
    {
        foreach (var piece in pieces.Where(piece => piece.IsAlive() && piece.IsTakeable))
        {
            if (PointOn(piece) is not { } point)
                continue;
            game.Tap(point);
            if (!piece.IsTakeable)
                return piece;
        }
        return null;
    }

    /// <summary>Taps one of the pieces, turning the figure if need be; null when none turns up.</summary>
    public BaseKnitBoll? Take(IReadOnlyList<BaseKnitBoll> pieces, int turns = MostTurns)
    {
        for (int turn = 0; pieces.Count > 0 && GameState.IsStart; turn++)
        {
            if (TakeInView(pieces) is { } taken)
                return taken;
            if (turn == turns)
                break;
            Turn(turn);
        }
        return null;
    }

    /// <summary>Drags the figure round; every third time it is tipped over instead.</summary>
    public void Turn(int turn)
    {
        var degrees = turn % 3 == 2 ? new Vector2(0, 70) : new Vector2(110, 0);
        var from = Stage.Size / 2 - new Vector2(200, 250);
        game.Drag(from, from + degrees * UnitsPerDegree);
        game.Run(SettleSeconds);
    }
}

/*
 * Opens two small rig scenes, one with collecting boxes and one with hinged cubes, and works them
 * through their numbered buttons. Press taps a button and lets the game run on before the next, so
 * the state read afterwards is a settled one. The box test follows one long sequence in which
 * every expected string depends on the presses before it; the hinge tests measure the distance
 * between a cube and its link point.
 */
namespace Bralvent.Tests;

public sealed class BoardRigTests
{
    [Fact]
    public void EveryButtonOfTheBoxRigDoesItsJob()
    {
        using var game = GameHarness.Open(Test_CollectBoxGroup.SceneName);
        var (group, slots) = (game.Find<BaseCollectBoxGroup>()!, game.Find<TempSlot3DGroup>()!);
        // Writes each enabled box as its type and its number of filled slots, so "1:2 2:0" is a
        // box of type 1 holding two and an empty one of type 2.
        string Boxes() => string.Join(' ', group.curEnableBoxList.Select(box => $"{box.boxType}:{box.getFullSlotCount()}"));
        game.Run(1.5f);

        Press(game, 3, 7, 8);
        Assert.Equal("1:2 2:0", Boxes());
        Press(game, 4, 3);
        Assert.Equal("2:0 3:1", Boxes());
        Press(game, 7, 5, 6);
        Assert.Equal(6, slots.getEmptyPosCount());
        Press(game, 1);
        Assert.Equal("2:0 3:1 4:1", Boxes());

        // The seat that opens while a strand waits takes a box of its colour, ahead of the plan.
        Press(game, 7, 2);
        Assert.Equal("2:0 3:1 4:1 1:2", Boxes());
        Assert.True(group.isRevive, "The boxes did not favour the waiting strand's colour.");
    }

    [Theory]
    [InlineData(0, "Cube1")]
    [InlineData(2, "Cube1")]
    [InlineData(3, "Cube2")]
    public void EachHingeSwingsItsCubeAboutThePoint(int button, string name)
    {
        using var game = GameHarness.Open(TestHingeJoint.SceneName);
        var (cube, point) = (game.Find(name)!.Transform, game.Find("LinkPoint")!.Transform.Position);
        float reach = Vector3.Distance(cube.Position, point);

        game.Tap($"Btn_{button}");
        // The cube must first drop well below the point; otherwise one that never moved would pass
        // the distance check.
        game.RunUntil(() => cube.Position.Y < point.Y - 1.6f, limitSeconds: 2);
        game.Run(1);

        Assert.Equal(reach, Vector3.Distance(cube.Position, point), 0.1f);
    }

    [Fact]
    public void TheHingeFollowsAScaleOnceAndLetsGoWhenDeleted()
    {
        using var game = GameHarness.Open(TestHingeJoint.SceneName);
        var rig = game.Find<TestHingeJoint>()!;
        float Reach() => Vector3.Distance(rig.cub1Tran.Position, rig.linkPoint.Position);
        float reach = Reach();
        Press(game, 0, 1, 1);
        Assert.True(Reach() > reach + 0.3f,
            $"Once its hinge was deleted, the cube fell only from {reach} to {Reach()} away from the point.");

        reach = Reach();
        Press(game, 2);
        rig.Transform.LocalScale = new Vector3(0.5f);
        rig.ChangeScale();
        game.Run(3);
        // One call of ChangeScale must halve the distance once. Three seconds pass first, so a
        // scale applied again in later frames would show.
        Assert.Equal(reach / 2, Reach(), 0.1f);
    }

    private static void Press(Harness game, params int[] buttons)
    {
        foreach (int id in buttons)
        {
            game.Tap($"Btn_{id}");
            game.Run(1.5f);
        }
    }
}

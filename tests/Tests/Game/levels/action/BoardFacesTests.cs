using SirenStreet.BombDefuseLevel;

namespace SirenStreet.Tests;

public sealed class BoardFacesTests : EngineTest
{
    private static readonly Mesh Block = Mesh.Of(b => b.Box(Vector3.Zero, Vector3.One, Palette.Steel, 0f));

    // The flipper's turn about x, seen from a camera in front, on its -z side; at rest the board leans 14 degrees.
    [Theory]
    [InlineData(0f, true, false)]
    [InlineData(14f, true, false)]
    [InlineData(90f, true, true)]
    [InlineData(150f, true, true)]
    [InlineData(166f, false, true)]
    [InlineData(180f, false, true)]
    [InlineData(-150f, true, true)]
    public void OnlyTheSideTurnedToTheCameraIsDrawn(float turn, bool wiresDrawn, bool keypadDrawn)
    {
        Camera camera = Spawn(new Camera().At(0f, 0f, -10f));
        var front = new SceneObject("Wires", new Model(Block).At(0f, 0f, -0.5f), new Model(Block));
        var back = new SceneObject("Keypad", new Model(Block).At(0f, 0f, 0.5f));
        SceneObject flipper = Spawn(new SceneObject("Flipper", front, back)
            .With(new BoardFaces { cam = camera, front = front, back = back }));

        // Turned over and back, so that each side has been switched off and on again where the case asks.
        foreach (float angle in (float[])[180f, 0f, turn])
        {
            flipper.Turned(angle, 0f, 0f);
            Step();
        }

        Assert.All(front.AllBelow<Model>(), model => Assert.Equal(wiresDrawn, model.Enabled));
        Assert.All(back.AllBelow<Model>(), model => Assert.Equal(keypadDrawn, model.Enabled));
        Assert.Equal(wiresDrawn, App.Game.Models.Contains(front.Children[0].Get<Model>()));
    }
}

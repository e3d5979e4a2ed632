/*
 * Draws each icon in turn and gathers the faults, so one run names them all.
 */
using SirenStreet.Art;

namespace SirenStreet.Tests;

public sealed class IconTests : EngineTest
{
    [Fact]
    public void EveryIconFillsItsSquareWithoutBeingCutOff()
    {
        var faults = new List<string>();
        foreach (var icon in typeof(Icons).GetProperties())
        {
            Texture drawn = ((Sprite)icon.GetValue(null)!).ToTexture(1f);
            int last = drawn.Width - 1;
            int[] solid = [.. drawn.Pixels.Index().Where(pixel => pixel.Item >> 24 > 200).Select(pixel => pixel.Index)];
            if (solid.Length < drawn.Pixels.Length / 5)
                faults.Add($"{icon.Name} is nearly empty");
            // With a width of 64, last is 63, and a column or row modulo 63 is 0 only at 0 and 63,
            // the two edges.
            if (solid.Any(at => at % drawn.Width % last == 0 || at / drawn.Width % last == 0))
                faults.Add($"{icon.Name} is cut off");
        }

        Assert.True(faults.Count == 0, string.Join(", ", faults));
    }
}

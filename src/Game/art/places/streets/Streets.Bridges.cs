namespace SirenStreet.Art;

public static partial class Streets
{
    /// <summary>The clear height under a footbridge's deck.</summary>
    public const float FootbridgeClearance = 5.4f;

    /// <summary>
    /// A footbridge across a road along z: a deck on two pairs of legs, <paramref name="span"/> between them, with
    /// railings and a painted band along both sides, and a flight of steps down at either end.
    /// </summary>
    public static Model Footbridge(float span, Color? colour = null) =>
        Piece.Of((span, colour: colour ?? Palette.Teal), static (b, bridge) =>
        {
            const float Width = 2.4f, Deck = 0.5f, StepsLength = 7f;
            float half = bridge.span / 2f;
            float top = FootbridgeClearance + Deck;
            Color band = bridge.colour;
            b.Block(new(0f, FootbridgeClearance + Deck / 2f, 0f), new(bridge.span + 2f, Deck, Width), band, Faces.All);
            b.Block(new(0f, FootbridgeClearance + 0.05f, 0f), new(bridge.span + 2.04f, 0.1f, Width + 0.04f),
                Color.White, Faces.Walls);
            foreach (int _ in b.FrontAndBack())
            {
                using (b.At(0f, top, -Width / 2f + 0.05f))
                {
                    foreach (float x in Piece.Row(Piece.Fit(bridge.span + 2f, 1.2f), bridge.span + 2f))
                        b.Rod(new(x, 0f, 0f), new(x, 1.05f, 0f), 0.025f, Color.White, sides: 4);
                    b.Block(new(0f, 1.05f, 0f), new(bridge.span + 2f, 0.08f, 0.08f), Color.White, Faces.Standing);
                    b.Block(new(0f, 0.5f, -0.03f), new(bridge.span + 1.6f, 0.5f, 0.02f), band.Lighter(0.3f),
                        Faces.Front);
                }
            }

            foreach (int _ in b.BothSides())
            {
                foreach (int __ in b.FrontAndBack())
                    b.Rod(new(half, 0f, -Width / 2f + 0.2f), new(half, FootbridgeClearance, -Width / 2f + 0.2f), 0.16f,
                        Palette.Slate, sides: 6);

                // The steps fall away from the deck's end along the kerb, so that they keep off the road: treads on
                // a slab that slopes down to the ground, held up in the middle.
                const int Steps = 14;
                float flight = MathF.Sqrt(StepsLength * StepsLength + top * top);
                float slope = MathF.Atan2(top, StepsLength) * Maths.RadiansToDegrees;
                var middle = new Vector3(half + 0.4f, top / 2f, Width / 2f + StepsLength / 2f);
                using (b.At(middle, new Vector3(slope, 0f, 0f)))
                    b.Block(new(0f, -0.2f, 0f), new(1.3f, 0.3f, flight), Palette.Concrete, Faces.All);
                for (int step = 0; step < Steps; step++)
                {
                    float share = (step + 0.5f) / Steps;
                    b.Block(new(half + 0.4f, top * (1f - share) - top / Steps / 2f, Width / 2f + StepsLength * share),
                        new(1.3f, top / Steps, StepsLength / Steps), Palette.Concrete.Lighter(0.15f),
                        Faces.Standing & ~Faces.Front);
                }

                b.Rod(middle with { Y = 0f }, middle + new Vector3(0f, -0.3f, 0f), 0.12f, Palette.Slate, sides: 6);
                b.Rod(new(half + 1.05f, top + 1f, Width / 2f), new(half + 1.05f, 1f, Width / 2f + StepsLength), 0.04f,
                    Color.White, sides: 4);
            }
        });
}

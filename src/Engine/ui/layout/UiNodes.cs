namespace SirenStreet.Engine;

/// <summary>The vocabulary of interface builders. Lengths are canvas units; x runs right and y up.</summary>
public static class UiNodes
{
    extension(ISceneNode node)
    {
        /// <summary>The object's rectangle. One that has none gets an empty one in the middle of its parent.</summary>
        public UiRect Rect => node.Object.UiRect ?? node.Object.Add(new UiRect());

        /// <summary>Where the middle of the rectangle is on screen, also for a canvas in the world.</summary>
        public Vector2 ScreenCentre => node.LocalToScreen(node.Object.UiRect?.Area.Centre ?? default);

        /// <summary>The box round the rectangle's corners on screen.</summary>
        public Rectangle ScreenArea
        {
            get
            {
                Rectangle area = node.Object.UiRect?.Area ?? default;
                var box = new Rectangle(node.ScreenCentre, node.ScreenCentre);
                for (int corner = 0; corner < 4; corner++)
                    box = box.Including(node.LocalToScreen(area.Corner(corner)));
                return box;
            }
        }

        public Vector2 LocalToScreen(Vector2 local)
        {
            Vector3 point = node.Object.PointToWorld(local.WithZ(0f));
            return node.Object.FindAbove<UiSurface>()?.ToScreen(point) ?? point.XY;
        }

        /// <summary>Whether a press at a screen point would land on this element or on a part of it.</summary>
        public bool IsHitAt(Vector2 point) => Canvas.HitAt(point)?.IsWithin(node.Object) == true;
    }

    extension<T>(T node) where T : class, ISceneNode
    {
        public T Sized(float width, float height)
        {
            node.Rect.Size = new Vector2(width, height);
            return node;
        }

        public T Sized(float side) => node.Sized(side, side);

        /// <summary>Puts a corner or edge at an offset from the same one of the parent, as the pivot.</summary>
        public T Anchored(Vector2 anchor, float x = 0f, float y = 0f) => node.Pinned(anchor, anchor, x, y);

        /// <summary>Puts the middle at an offset from a place in the parent. Suits things that pop and spin.</summary>
        public T Centred(Vector2 anchor, float x = 0f, float y = 0f) => node.Pinned(anchor, Anchor.Centre, x, y);

        /// <summary>Puts the middle at an offset from the parent's middle.</summary>
        public T Centred(float x, float y) => node.Centred(Anchor.Centre, x, y);

        public T Pinned(Vector2 anchor, Vector2 pivot, float x = 0f, float y = 0f)
        {
            UiRect rect = node.Rect;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (anchor, anchor, pivot);
            rect.AnchoredPosition = new Vector2(x, y);
            return node;
        }

        /// <summary>Fills the parent, but for the margins.</summary>
        public T Stretched(Margins margins = default) => node.Spanning(Vector2.Zero, Vector2.One, margins);

        public T Stretched(float left, float bottom, float right, float top) =>
            node.Stretched(new Margins(left, bottom, right, top));

        /// <summary>Fills the part of the parent between two anchors, but for the margins.</summary>
        public T Spanning(Vector2 from, Vector2 to, Margins margins = default)
        {
            UiRect rect = node.Rect;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.Size) = (from, to, Anchor.Centre, -margins.Total);
            rect.AnchoredPosition = new Vector2(margins.Left - margins.Right, margins.Bottom - margins.Top) / 2f;
            return node;
        }

        /// <summary>A band along the parent's top, bottom, left or right edge.</summary>
        public T Along(Vector2 edge, float thickness, float fromEdge = 0f, float fromEnds = 0f)
        {
            Vector2 length = edge.X == 0.5f ? Vector2.UnitX : Vector2.UnitY;
            UiRect rect = node.Rect;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (edge - length / 2f, edge + length / 2f, edge);
            rect.Size = (Vector2.One - length) * thickness - length * 2f * fromEnds;
            rect.AnchoredPosition = (Anchor.Centre - edge) * 2f * fromEdge;
            return node;
        }

        /// <summary>Draws this branch of a screen canvas at an order of its own, clipped by nothing above.</summary>
        public T Lifted(int order) => node.With(new Canvas { Order = order, FillsScreen = false });

        public T OutsideLayout()
        {
            node.Rect.IgnoresLayout = true;
            return node;
        }
    }
}

/*
 * Shoots two variants of the crime room from four views each. Every view is passed as a function
 * of the room, since the local Shoot makes the room itself and most camera points depend on its
 * markers. Shoot then adds the victim and clues, stages the set and lights it.
 */
namespace SirenStreet.Playtest;

/// <summary>The crime board's two rooms with their victims, clue spots and hideouts, from afar and close by.</summary>
public sealed class CrimeRoomSheet : GallerySheet
{
    public override string Name => "crime-rooms";

    public override (int Width, int Height) TileSize => (540, 960);

    public override int Columns => 4;

    public override void Fill(Studio studio)
    {
        foreach (int variant in (int[])[0, 1])
        {
            Shoot(variant, "overview", room => (room.Overview.position, room.Overview.position + Ahead(room)));
            Shoot(variant, "body", room => (room.Body.position + new Vector3(0f, 3.2f, -1.6f), room.Body.position));
            Shoot(variant, "hideout",
                room => (room.Weapon.position + new Vector3(-1.6f, 1.6f, -2.2f), room.Weapon.position));
            // This view uses fixed points and ignores the room's markers, so it must suit both
            // variants.
            Shoot(variant, "left", room => (new Vector3(2.2f, 1.8f, -2.6f), new Vector3(-1.4f, 0.8f, 1.4f)));
        }

        void Shoot(int variant, string caption, Func<CrimeRoom, (Vector3 From, Vector3 At)> aim)
        {
            CrimeRoom room = CrimeRoom.For(variant);
            SceneObject set = room.Assemble();
            set.Holding(Victims.Make(variant).At(room.Body.position).Turned(room.Body.rotation));
            // A glowing ball of radius 0.06 marks each clue spot.
            foreach (Vector3 clue in room.Clues)
                set.Holding(new Model(Mesh.Of(static b => b.Ball(Vector3.Zero, 0.06f, Palette.Diamond.Glowing())))
                    .At(clue));
            studio.Stage(set, floor: false);
            (Vector3 from, Vector3 at) = aim(room);
            studio.Aim(from, at, 60f);
            studio.Camera.Lighting = Daylight.Indoors;
            studio.Shoot($"{variant} {caption}");
        }
    }

    /// <summary>
    /// Turns the forward direction by the overview's angles and makes it 4 long; added to the
    /// overview's position, it gives a point to look at.
    /// </summary>
    private static Vector3 Ahead(CrimeRoom room) =>
        Quaternion.Euler(room.Overview.rotation) * Vector3.Forward * 4f;
}

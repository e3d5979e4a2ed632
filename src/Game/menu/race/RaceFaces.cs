namespace SirenStreet;

/// <summary>
/// The rivals' faces, from the profile's set. Each race brings four new ones, never the player's own and never two
/// alike, and they follow from the race's number alone, so a race keeps its faces when the game is opened again.
/// </summary>
public static class RaceFaces
{
    /// <summary>
    /// The picture for the racer in <paramref name="lane"/>, with the player in lane <paramref name="you"/>.
    /// </summary>
    /// <remarks>The player's lane itself gets the player's picture.</remarks>
    public static int Picture(int race, int lane, int you, int yourPicture, int lanes)
    {
        if (lane == you)
            return yourPicture;

        // Counted among the rivals only, and among the pictures that are not the player's.
        int rival = lane < you ? lane : lane - 1;
        int others = Avatars.PictureCount - 1;
        int pick = (race * (lanes - 1) + rival) % others;
        int own = Math.Abs(yourPicture) % Avatars.PictureCount;
        return pick < own ? pick : pick + 1;
    }

    /// <summary>The frame around a rival's picture, which changes with the race as the faces do.</summary>
    public static int Frame(int race, int lane) => race + lane;
}

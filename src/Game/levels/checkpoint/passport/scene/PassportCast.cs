namespace SirenStreet.EPassportLevel;

/// <summary>The travellers of the passport desk.</summary>
internal static class PassportCast
{
    /// <summary>A traveller, who walks, idles, reaches with the right hand, and knows how to be arrested.</summary>
    public static Person Traveller(Look look)
    {
        Person person = People.Make(look, Mood.Smile)
            .Acting("Idle", Clips.Idle, Mood.Smile)
            .Acting("Walk", Clips.Walk, Mood.Neutral)
            .TakesTheFall();
        person.Rig().Weight = 0f;
        person.Animator.StartingIn("Idle");
        return person;
    }
}

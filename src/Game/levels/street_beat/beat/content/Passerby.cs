namespace SirenStreet.Beatwalk;

/// <summary>Someone on the beat, as the street's tables describe them.</summary>
/// <param name="Steps">The questioning, one step each; the last offers no reply that goes on.</param>
/// <param name="Item">What a hand search turns up, if one is offered.</param>
public sealed record Passerby(
    string Name,
    Look Look,
    bool IsCriminal,
    int Line2,
    int Line3,
    Step[] Steps,
    Contraband? Item = null,
    bool IsRunner = false,
    bool IsVip = false,
    bool IsRemaining = false,
    WantedPersonEnum? Wanted = null)
{
    public bool CanBeSearched => Steps.Any(step => step.Replies.Any(reply => reply.Kind == DialogSelectionType.SEARCH));

    public TalkingCharData Texts => new(Line2, Line3,
        [.. Steps.Select(step => new TalkingCharDialogData([.. step.Replies.Select(reply => reply.Text)],
            step.Answer))]);
}

public sealed record Step(int Answer, params Reply[] Replies);

public sealed record Reply(int Text, DialogSelectionType Kind);

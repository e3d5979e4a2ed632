namespace SirenStreet.Engine;

/// <summary>All that an <see cref="Animator"/> has been told about its states. A cloned animator gets a copy.</summary>
public sealed class AnimatorPlan : ICloneable
{
    internal List<AnimatorState> States { get; private init; } = [];
    internal List<AnimatorTransition> Transitions { get; private init; } = [];

    /// <summary>The parameters, each with the value that it starts from.</summary>
    internal Dictionary<string, float> Parameters { get; private init; } = [];

    object ICloneable.Clone() =>
        new AnimatorPlan { States = [.. States], Transitions = [.. Transitions], Parameters = new(Parameters) };

    /// <summary>Null stands for any name or any layer; the first state of a layer is its default.</summary>
    internal AnimatorState? Find(string? name, int? layer)
    {
        foreach (AnimatorState state in States)
        {
            if (state.Name == (name ?? state.Name) && state.Layer == (layer ?? state.Layer))
                return state;
        }

        return null;
    }
}

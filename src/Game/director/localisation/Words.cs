using System.Globalization;

namespace SirenStreet;

/// <summary>Something to show: one of the <see cref="Texts"/>, or a literal. A bare number is always an id.</summary>
public readonly struct Words
{
    private readonly string? literal;
    private readonly object[]? values;

    private Words(int? id, string? literal, object[]? values) =>
        (Id, this.literal, this.values) = (id, literal, values);

    /// <summary>Null for a literal.</summary>
    public int? Id { get; }

    public static implicit operator Words(int id) => new(id, null, null);

    public static implicit operator Words(string literal) => new(null, literal, null);

    /// <summary>A text with its {0}, {1} and so on filled in. A value may be <see cref="Words"/> itself.</summary>
    public static Words Format(int id, params object[] values) => new(id, null, values);

    /// <summary>The text in the current language.</summary>
    public override string ToString()
    {
        string text = Id is { } id ? Localizator.Localize(id) : literal ?? "";
        return values is null ? text : string.Format(CultureInfo.InvariantCulture, text, values);
    }
}

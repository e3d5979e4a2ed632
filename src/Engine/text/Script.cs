namespace SirenStreet.Engine;

/// <summary>The writing systems that need a font, a direction or line breaks of their own.</summary>
internal enum Script
{
    /// <summary>Latin, Cyrillic and Greek, and digits and punctuation.</summary>
    Western,
    Hebrew,
    Arabic,
    Devanagari,
    Thai,
    Japanese,
    Korean,
}

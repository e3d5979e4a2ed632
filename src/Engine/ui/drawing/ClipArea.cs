namespace SirenStreet.Engine;

/// <summary>Whatever lies below this object is neither drawn nor hit outside its rectangle.</summary>
public sealed class ClipArea : UiElement
{
    internal override bool Clips => true;
}

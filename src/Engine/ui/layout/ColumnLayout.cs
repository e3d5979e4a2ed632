namespace SirenStreet.Engine;

/// <summary>Stacks its children from the top down.</summary>
public sealed class ColumnLayout() : LineLayout(UiAxis.Vertical);

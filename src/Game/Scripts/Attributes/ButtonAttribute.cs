namespace VideoGameFramework.Attributes;

/// <summary>Asks an authoring editor to show the field as a button. It has no effect in the game.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ButtonAttribute(string buttonName) : Attribute
{
    public string ButtonName { get; } = buttonName;
}

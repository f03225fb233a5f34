namespace Fairground.Games;

/// <summary>Marks a field as mattering only while another is set. It does nothing while a game runs.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ConditionalHideAttribute(string conditionalSourceField, bool hideInInspector = false) : Attribute
{
    public string ConditionalSourceField = conditionalSourceField;

    /// <summary>Hide the field rather than grey it out.</summary>
    public bool HideInInspector = hideInInspector;
}

namespace Duskmere.Engine;

/// <summary>
/// Run-time state of a component: a clone gets the value that a newly constructed component has. The component needs
/// a parameterless constructor.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotClonedAttribute : Attribute;

namespace Duskmere.Engine;

/// <summary>Cuts off, for the eye and for the pointer, whatever of its tree lies outside its box.</summary>
public sealed class RectMask : Widget;

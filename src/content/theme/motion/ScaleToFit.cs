namespace Duskmere.Content;

/// <summary>Scales a row down when a long translation or a large number makes it outgrow its parent.</summary>
internal sealed class ScaleToFit : Widget
{
    protected override void OnBeforeRender()
    {
        var room = Entity.Parent!.Box.Width;
        Entity.LocalScale = new(Box.Width > room && room > 0 ? room / Box.Width : 1);
    }
}

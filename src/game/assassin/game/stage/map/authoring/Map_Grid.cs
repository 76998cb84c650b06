/*
 * Draws a tile grid through a painter, fits a thin collider slab beneath it, and passes the centre
 * point and tile counts on to the ground and water quads. Draw sets the two corners before
 * anything else, because the line passes read them from fields. CollectInfo finds the ground, the
 * water and the layers among the entities below, and UpdateAll refits the slab and both quads
 * after a change of settings.
 */
using Duskmere.Common;

namespace Duskmere.Map;

/// <summary>The tile grid on which an authoring tool lays out a map. One that is left in a stage switches itself off.</summary>
public sealed class Map_Grid : BehaviourBase
{
    public const int LAYER_COUNT = 8;
    public const string LAYER_KEYWARD = "Layer_";

    private const float PickingThickness = 0.05f;

    public Map_Ground? Ground;
    public Map_Water? Water;
    public Map_LevelGate? LevelGate;
    public bool IsActivated = true;
    public float TileSize = 1;
    public int TileCountX = 40;
    public int TileCountZ = 40;
    public bool UseGridCenterX = true;
    public bool UseGridCenterZ = true;
    public float GridZeroY;
    public float GridOffsetY = 0.001f;
    public Color GridColorNormal = Color.White.WithAlpha(0.5f);
    public Color GridColorBorder = Color.White;
    public Color GridColorFill = new(0.5f, 0.5f, 0.5f, 0.5f);

    private Entity?[] _layerList = [];
    private Vector3 _gridMin;
    private Vector3 _gridMax;
    private BoxCollider? _boxCol;

    public interface IPainter
    {
        void Box(Vector3 center, Vector3 size, Color color);
        void Line(Vector3 from, Vector3 to, Color color);
    }

    public Vector3 CenterPoint => Entity.Position + CenterOffset;

    private Vector3 Size => new Vector3(TileCountX, 0, TileCountZ) * TileSize;
    /// <summary>
    /// A flag that is off puts the entity at the grid's low edge on that axis. With 40 tiles of
    /// size 1 the offset is 20, so the grid runs from 0 to 40; with the flag on it runs from -20 to
    /// 20.
    /// </summary>
    private Vector3 CenterOffset => new(UseGridCenterX ? 0 : Size.X / 2, 0, UseGridCenterZ ? 0 : Size.Z / 2);

    public void Draw(IPainter painter)
    {
        if (!IsActivated)
            return;
        // Size has no height, so both corners lie at the same level, GridOffsetY above GridZeroY.
        _gridMin = CenterPoint - Size / 2 + Vector3.Up * (GridZeroY + GridOffsetY);
        _gridMax = _gridMin + Size;
        Draw_GridBase(painter);
        Draw_GridMain(painter);
        Draw_GridBorder(painter);
        UpdateBoxCollider();
    }

    public void UpdateAll()
    {
        UpdateBoxCollider();
        UpdateGround();
        UpdateWater();
    }

    /// <summary>Fits the slab under the grid that a tool's pointer can hit.</summary>
    public void UpdateBoxCollider()
    {
        // The collider is looked up once and kept. While there is none, each call looks again and
        // changes nothing.
        if ((_boxCol ??= Entity.Get<BoxCollider>()) is not { } slab)
            return;
        slab.Enabled = IsActivated;
        // Lowering the centre by half the thickness puts the slab's top face, not its middle,
        // GridOffsetY below GridZeroY.
        slab.Center = CenterOffset + Vector3.Up * (GridZeroY - PickingThickness / 2 - GridOffsetY);
        slab.Size = Size with { Y = PickingThickness };
    }

    public void UpdateGround() => Ground?.Refresh(CenterPoint, TileCountX, TileCountZ);

    public void UpdateWater() => Water?.Refresh(CenterPoint, TileCountX, TileCountZ);

    public void CollectInfo()
    {
        CollectLayer();
        Ground = Entity.GetBelow<Map_Ground>(includeInactive: true);
        Water = Entity.GetBelow<Map_Water>(includeInactive: true);
    }

    public void CollectLayer()
    {
        _layerList = [.. Entity.Children.Where(child => child.Name.Contains(LAYER_KEYWARD))];
        // The list has LAYER_COUNT slots from here on: five matches leave three null slots at the
        // end, and a ninth match is dropped.
        Array.Resize(ref _layerList, LAYER_COUNT);
    }

    public bool CheckValidLayer() => _layerList.Count(layer => layer.IsAlive()) == LAYER_COUNT;

    public IReadOnlyList<Entity?> GetLayerListSafe()
    {
        // Collects again when a layer is missing or no longer alive. The result can still hold
        // nulls, so callers must check each slot.
        if (!CheckValidLayer())
            CollectLayer();
        return _layerList;
    }

    protected override void OnEnable() => Entity.Active = false;

    private void Draw_GridBase(IPainter painter) =>
        painter.Box(CenterPoint + Vector3.Up * (GridZeroY - GridOffsetY), Size with { Y = 0.01f }, GridColorFill);

    private void Draw_GridMain(IPainter painter)
    {
        if (MathF.Abs(TileSize) > 1e-6f)
            DrawLines(painter, TileCountX, TileCountZ, GridColorNormal);
    }

    private void Draw_GridBorder(IPainter painter) => DrawLines(painter, 1, 1, GridColorBorder);

    private void DrawLines(IPainter painter, int columns, int rows, Color color)
    {
        for (var column = 0; column <= columns; column++)
        {
            // One line more than there are columns closes the far edge. The border pass uses 1,
            // which gives just the two outer edges. Math.Max keeps a count of 0 from dividing zero
            // by zero, which would give NaN.
            var x = _gridMin.X + Size.X * column / Math.Max(1, columns);
            painter.Line(_gridMin with { X = x }, _gridMax with { X = x }, color);
        }
        for (var row = 0; row <= rows; row++)
        {
            var z = _gridMin.Z + Size.Z * row / Math.Max(1, rows);
            painter.Line(_gridMin with { Z = z }, _gridMax with { Z = z }, color);
        }
    }
}

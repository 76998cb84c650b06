/*
 * Builds a small map grid by hand, lets it collect its children and update, and checks the layers
 * it found and how it placed the ground.
 */
using Duskmere.Map;

namespace Duskmere.Tests.Game;

public class MapGridTests
{
    [Fact]
    public void AGridFindsItsLayersFitsItsGroundAndStaysOutOfPlay() =>
        Driver.OnEngine(_ =>
        {
            var ground = new Map_Ground { OriginalMat = new(), Render = new() };
            var grid = new Map_Grid
            {
                TileCountX = 30,
                TileCountZ = 20,
                UseGridCenterZ = false,
            };
            new Entity(
                "Grid",
                grid,
                new Entity("Layer_0"),
                new Entity("Ground", ground),
                new Entity("Layer_1")
            ).Spawn();
            // Collecting comes first, because the update works on the layers and ground found
            // here.
            grid.CollectInfo();
            grid.UpdateAll();

            Assert.False(grid.Entity.Active || grid.CheckValidLayer());
            Assert.Equal(["Layer_0", "Layer_1", null], grid.GetLayerListSafe().Take(3).Select(layer => layer?.Name));
            // The ground is scaled to 30 by 20 tiles. Without centring on z the grid starts at z
            // 0, so its middle lies at 20 / 2 = 10. The texture repeats once per ten tiles, giving
            // (3, 2).
            Assert.Equal((new(0, 0, 10), new(30, 20, 1)), (ground.Entity.Position, ground.Entity.LocalScale));
            Assert.Equal(new(3, 2), ground.Render.Material!.TextureScale);
        });
}

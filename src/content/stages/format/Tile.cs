namespace Duskmere.Content;

/// <summary>The symbols that mean the same on every map. Small letters and digits get their meaning from the legend.</summary>
internal enum Tile
{
    Floor = '.',
    Trail = ',',
    Bridge = '=',
    Indoors = '^',
    Pit = '~',
    Wall = '#',
    Gate = 'G',
    Fence = 'F',
    Lamp = 'L',
    Cargo = 'C',
    Barrel = 'B',
    Heap = 'H',
    Tall = 'T',
    Curio = 'Q',
    Monument = 'M',
    Hero = '@',
    Goal = '!',
    Prison = 'P',
    GemBox = '$',
    Jewel = '*',
    Heart = '+',
}

internal static class Tiles
{
    extension(Tile tile)
    {
        public bool BlocksSight =>
            tile
                is Tile.Wall
                    or Tile.Gate
                    or Tile.Cargo
                    or Tile.Barrel
                    or Tile.Heap
                    or Tile.Tall
                    or Tile.Curio
                    or Tile.Monument;

        /// <summary>For good: boxes and prisons give way when they break.</summary>
        public bool BlocksFeet => tile.BlocksSight || tile is Tile.Pit or Tile.Fence or Tile.Lamp;
    }
}

using SkiaSharp;

namespace Arpg.Game;

/// <summary>The kinds of standing obstacle a look draws.</summary>
internal enum MapTallStyle { RoundTree, Pine, Cactus, Spire, Pillar, Banner, Crystal }

/// <summary>The kinds of small obstacle a look draws.</summary>
internal enum MapSmallStyle { Rock, Crate, Skull, Grave, Brazier, Shard }

/// <summary>The colours and obstacle kinds of one map look.</summary>
internal sealed record MapPalette(
    SKColor Ground,
    SKColor Speck,
    SKColor DetailA,
    SKColor DetailB,
    SKColor Path,
    SKColor WallTop,
    SKColor WallFace,
    SKColor Liquid,
    SKColor LiquidLight,
    SKColor Bank,
    MapTallStyle Tall,
    SKColor TallMain,
    SKColor TallSecond,
    MapSmallStyle Small,
    SKColor SmallMain);

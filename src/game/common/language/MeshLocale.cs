using Duskmere.Common;
using Orvane.Core;

namespace Duskmere.LocaleManager;

/// <summary>Picks the material of a mesh that has words painted on it, each time it is enabled.</summary>
public sealed class MeshLocale : BehaviourBase
{
    internal Renderer? _render;
    internal Material _mat_en = null!;
    internal Material _mat_kr = null!;

    protected override void OnEnable() =>
        _render.IfAlive()?.Material = App.Language == LanguageCode.Korean ? _mat_kr : _mat_en;
}

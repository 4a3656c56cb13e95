using System.Collections.Generic;
using Valmora.Assets.Diagnostics;

namespace Valmora.Assets.References;

/// <summary>What one check found; the other members hold the details for the listing.</summary>
internal sealed record ReferenceResult(List<AssetError> Errors, List<AssetError> Warnings, SpriteCheck Sprites, List<string> Helpers, List<string> Families);

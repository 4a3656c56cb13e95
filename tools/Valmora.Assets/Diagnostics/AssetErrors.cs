using System;
using System.Collections.Generic;

namespace Valmora.Assets.Diagnostics;

/// <summary>Several faults of one source found together, so that an author sees them all in one build.</summary>
internal sealed class AssetErrors(IReadOnlyList<AssetError> errors) : Exception(errors[0].Message)
{
    public IReadOnlyList<AssetError> Errors { get; } = errors;

    public static void ThrowIfAny(List<AssetError> errors)
    {
        if (errors.Count == 1)
            throw errors[0];
        if (errors.Count > 1)
            throw new AssetErrors(errors);
    }
}

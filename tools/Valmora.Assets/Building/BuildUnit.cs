using System;
using System.Collections.Generic;

namespace Valmora.Assets.Building;

/// <summary>
/// One output group and the inputs it is made from. It is rebuilt when the hash of its inputs changes or
/// one of its outputs is missing. <see cref="Run"/> returns the files written, relative to Resources/.
/// </summary>
internal sealed record BuildUnit(string Key, IReadOnlyList<string> Inputs, Func<IReadOnlyList<string>> Run);

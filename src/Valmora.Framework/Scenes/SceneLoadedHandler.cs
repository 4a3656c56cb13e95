/*
 * Signature for transition completion callbacks, such as DialogManager's hide and close handlers.
 */
using Valmora.Engine;

namespace Orvo;

public delegate void SceneLoadedHandler(Scene scene);

// The utility bridge's namespace NativeBridge hides the engine's class of that name; tests name it through this alias.
global using EngineNativeBridge = Valmora.Engine.NativeBridge;

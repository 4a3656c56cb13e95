// The engine's Application shares its name with the namespace Orvo.Application, and the engine's NativeBridge with
// the namespace of the utility package's bridge; services code names the engine's classes through these aliases.
global using EngineApplication = Valmora.Engine.Application;
global using EngineNativeBridge = Valmora.Engine.NativeBridge;

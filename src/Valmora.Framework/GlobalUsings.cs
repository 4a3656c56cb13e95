// The engine's Application shares its name with the namespace Orvo.Application; framework code names the
// engine's class through this alias only.
global using EngineApplication = Valmora.Engine.Application;

// Two names hidden by namespaces of the same name, named here through aliases only: the engine's NativeBridge class
// (hidden by the utility bridge's NativeBridge namespace) and the class GameCenter (which lives in the namespace of
// the same name, behind the tests' own GameCenter namespace).
global using EngineNativeBridge = Valmora.Engine.NativeBridge;
global using GameCenterFacade = Orvo.GameCenter.GameCenter;

// The engine's NativeBridge class is hidden by the services' namespace of the same name, and the class GameCenter
// lives in the namespace of that name; tests name both through these aliases only.
global using EngineNativeBridge = Valmora.Engine.NativeBridge;
global using GameCenterFacade = Orvo.GameCenter.GameCenter;

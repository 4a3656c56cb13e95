// The class GameCenter lives in the namespace of the same name. Code in Orvo's other namespaces would find the
// namespace first, so it names the class through this alias only.
global using GameCenterFacade = Orvo.GameCenter.GameCenter;

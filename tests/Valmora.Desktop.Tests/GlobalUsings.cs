// The class GameCenter lives in the namespace of the same name; the tests name the class through this alias only,
// so that no namespace of the same name is found before it.
global using GameCenterFacade = Orvo.GameCenter.GameCenter;

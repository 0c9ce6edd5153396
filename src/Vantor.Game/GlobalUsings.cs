global using AdsManagement;
global using Vantor.Helpers;
global using Vantor.Scene;
global using Vantor.Scene.MainScene;

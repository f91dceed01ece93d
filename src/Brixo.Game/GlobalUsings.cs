global using System.Numerics;
global using App.Localization;
global using Brixo.AI;
global using Brixo.Core;
global using Brixo.Engine;
global using Brixo.Engine.Ui;
global using Brixo.Scenes;
global using Brixo.Station;

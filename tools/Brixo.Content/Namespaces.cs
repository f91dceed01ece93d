// Every namespace of this project, so that a type is named once.
global using Brixo.Content;
global using Brixo.Content.Audio.Songs;
global using Brixo.Content.Elements.Rooms;
global using Brixo.Content.Stations.Plans;

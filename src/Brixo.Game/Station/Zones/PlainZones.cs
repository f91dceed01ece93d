namespace Brixo.Station;

// Map files name a zone's class, so every zone has one, also where it adds nothing.

public sealed class TicketZone : ZoneController;

public sealed class SecurityZone : ZoneController;

public sealed class RestroomZone : ZoneControllerExtended;

public sealed class CafeteriaZone : ZoneControllerExtended;

public sealed class SmokingZone : ZoneControllerExtended;

public sealed class LoungeZone : ZoneControllerExtended;

public sealed class GameRoomZone : ZoneControllerExtended;

public sealed class BookstoreZone : ZoneControllerExtended;

/*
 * Ties each record type to a table that inherits indexing and lookup by id.
 */
namespace Vantor;

public class Config_Units : AConfigSimple<UnitData>;

public class Config_Gears : AConfigSimple<GearData>;

public class Config_Extra : AConfigSimple<ExtraData>;

"""Copies the models (.glb) out of every plain stand-in bundle (.u3d, a zip) in a folder, named after the bundle."""
import sys
import zipfile
from pathlib import Path

source, target = Path(sys.argv[1]), Path(sys.argv[2])
target.mkdir(parents=True, exist_ok=True)
for bundle in sorted(source.glob("*.u3d")):
    with zipfile.ZipFile(bundle) as archive:
        models = [entry for entry in archive.namelist() if entry.endswith(".glb")]
        for index, entry in enumerate(models):
            name = bundle.stem if index == 0 else f"{bundle.stem}-{Path(entry).stem}"
            (target / f"{name}.glb").write_bytes(archive.read(entry))

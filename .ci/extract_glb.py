"""Copies the model (.glb) out of every plain stand-in bundle (.u3d, a zip) in a folder, named after the bundle."""
import sys
import zipfile
from pathlib import Path

source, target = Path(sys.argv[1]), Path(sys.argv[2])
target.mkdir(parents=True, exist_ok=True)
for bundle in sorted(source.glob("*.u3d")):
    with zipfile.ZipFile(bundle) as archive:
        for entry in archive.namelist():
            if entry.endswith(".glb"):
                (target / f"{bundle.stem}.glb").write_bytes(archive.read(entry))

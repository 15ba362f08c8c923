#!/usr/bin/env python3
"""Writes every model into assets/models. Run from anywhere: python3 tools/models/build.py"""
import os
import sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
import glb  # noqa: E402
import soldier  # noqa: E402

OUT = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "..", "assets", "models")


def main():
    os.makedirs(OUT, exist_ok=True)
    models = {f"soldier_{k}": (lambda k=k: soldier.build(k)) for k in soldier.KITS}
    models["parachute"] = soldier.parachute
    for extra in ("rifles", "vehicles", "props"):
        if os.path.exists(os.path.join(os.path.dirname(os.path.abspath(__file__)), extra + ".py")):
            models.update(__import__(extra).MODELS)
    only = set(sys.argv[1:])
    for name, make in sorted(models.items()):
        if only and name not in only:
            continue
        path = os.path.join(OUT, name + ".glb")
        glb.write(path, make())
        print(f"{name}.glb {os.path.getsize(path) // 1024} KiB")


if __name__ == "__main__":
    main()

#!/usr/bin/env bash
# Publishes self-contained builds of the game to artifacts/dist/mainspring-<system>/.
# Usage: ./publish.sh [SYSTEM...]    With no system named, it publishes all four.
set -euo pipefail
cd "$(dirname "$0")"

[ $# -gt 0 ] || set -- linux-x64 linux-arm64 win-x64 osx-arm64
for system in "$@"; do
    folder="artifacts/dist/mainspring-$system"
    rm -rf "$folder"
    dotnet publish src/Mainspring.Desktop --runtime "$system" --self-contained -p:PublishReadyToRun=true \
        --output "$folder" --verbosity quiet
    echo "Published $folder"
done

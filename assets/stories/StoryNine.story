# Dance practice: noticing a low, and what to do.
game SimonGame
title "text_story9_title"

scene street
  say player "text_story9_player1" dance notes
    state story9_first_scene
    walk player 270
    prop notes 450,560 110 bob

scene dance_studio
  say girl "text_story9_girl2" dance
    state story9_second_scene
    put girl 140
    walk player 400
    prop notes 270,190 110 bob
  say player "text_story9_player2" shrug
  say girl "text_story9_girl2_2" happy
  say girl "text_story9_girl2_3" think
  say player "text_story9_player2_2" explain food/juice
    prop backpack 270,640 76 pulse
  say girl "text_story9_girl2_4" explain notes
  say player "text_story9_player2_3" dance
    feel girl dance
